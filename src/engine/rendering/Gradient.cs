namespace Kelp.Engine;

/// <summary>Colours that blend into each other along a line from 0 to 1.</summary>
/// <param name="stops">At least one, in rising order.</param>
public sealed class Gradient(params (float At, Color Color)[] stops) : Asset
{
    public Color Evaluate(float fraction)
    {
        var before = stops[0];
        if (fraction <= before.At)
            return before.Color;

        foreach (var stop in stops)
        {
            if (fraction < stop.At)
                return Color.Lerp(before.Color, stop.Color, (fraction - before.At) / (stop.At - before.At));
            before = stop;
        }

        return before.Color;
    }
}
