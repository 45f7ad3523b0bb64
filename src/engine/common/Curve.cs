namespace Kelp.Engine;

/// <summary>A function drawn through points: smooth, never overshooting them, and level beyond both ends.</summary>
public sealed class Curve : Asset
{
    private readonly (float At, float Value)[] _points;

    public Curve(params (float At, float Value)[] points)
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Length);
        _points = [.. points.OrderBy(point => point.At)];
    }

    public float Evaluate(float at)
    {
        if (at <= _points[0].At)
            return _points[0].Value;
        if (at >= _points[^1].At)
            return _points[^1].Value;

        int i = 0;
        while (_points[i + 1].At <= at)
            i++;

        float width = _points[i + 1].At - _points[i].At;
        float t = (at - _points[i].At) / width;
        float rest = 1 - t;
        return float.Lerp(_points[i].Value, _points[i + 1].Value, t * t * (3 - 2 * t))
            + width * t * rest * (SlopeAt(i) * rest - SlopeAt(i + 1) * t);
    }

    // The harmonic mean of the two sides, and level at a peak, is what keeps the curve within its points.
    private float SlopeAt(int point)
    {
        float before = SlopeAfter(Math.Max(point - 1, 0));
        float after = SlopeAfter(Math.Min(point, _points.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int point)
    {
        var (from, to) = (_points[point], _points[point + 1]);
        return to.At > from.At ? (to.Value - from.Value) / (to.At - from.At) : 0;
    }
}
