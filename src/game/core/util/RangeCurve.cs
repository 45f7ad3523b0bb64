namespace Kelp.Utilities;

/// <summary>Maps a value through a designer's curve, which is drawn from 0 to 1 and stretched over a range.</summary>
public sealed class RangeCurve
{
    public float factor;
    public Curve curve = new((0, 0), (1, 1));

    /// <summary>The ends of the input range, in either order.</summary>
    public Vector2 range;

    public float Min => Math.Min(range.X, range.Y);

    public float Max => Math.Max(range.X, range.Y);

    public float Compute(float value)
    {
        float t = value <= Min ? 0 : value > Max ? 1 : (value - Min) / (Max - Min);
        return curve.Evaluate(t) * factor;
    }
}
