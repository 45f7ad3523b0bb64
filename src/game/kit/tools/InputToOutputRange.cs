namespace Kelp.Gameplay;

/// <summary>Maps a value from one range onto another, and never beyond it.</summary>
public sealed class InputToOutputRange
{
    public Vector2 inputRange;
    public Vector2 outputRange;

    public float InputToOutput(float value)
    {
        var (from, to) = (inputRange.X, inputRange.Y);
        float share = from == to ? 0 : (value.Clamp(from, to) - from) / (to - from);
        return outputRange.X + (outputRange.Y - outputRange.X) * share;
    }
}
