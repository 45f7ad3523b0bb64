/*
 * Folds points into per-axis extremes in one pass.
 */
namespace Kelp.Engine;

/// <summary>The smallest upright box around some points.</summary>
public readonly record struct BoundingBox(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;

    public static BoundingBox Around(ReadOnlySpan<Vector3> points)
    {
        // Without this, points[0] would throw; an empty span gives a zero-size box at the origin.
        if (points.IsEmpty)
            return default;

        // Starting from a point, not zero, makes x values 3 and 5 span 3..5, not 0..5.
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        return new BoundingBox(min, max);
    }
}
