namespace Kelp.Engine;

/// <summary>A stretch of a line of constant x, on the plan of the ground.</summary>
internal readonly record struct Gap(float X, float Low, float High)
{
    public Vector2 LowEnd => new(X, Low);

    public Vector2 HighEnd => new(X, High);

    public Vector2 Clamp(float y) => new(X, Math.Max(Low, Math.Min(y, High)));

    /// <summary>The y at which a straight walk crosses this line, or at which it comes nearest.</summary>
    public float Crossing(Vector2 from, Vector2 to) =>
        from.X == to.X ? Clamp(from.Y).Y : float.Lerp(from.Y, to.Y, Math.Clamp((X - from.X) / (to.X - from.X), 0, 1));
}

/// <summary>The opening through which one cell leads into the next.</summary>
internal readonly record struct Gate(Gap Opening, Cell From, Cell To);

/// <summary>A trapezium of free ground. It is convex, so any two of its points are a straight walk apart.</summary>
internal sealed class Cell(Gap left, Gap right)
{
    /// <summary>Narrower than this, an opening is only two obstacles that touch.</summary>
    public const float LeastOpening = 1e-3f;

    public Gap Left { get; } = left;

    public Gap Right { get; } = right;

    public List<Gate> Gates { get; } = [];

    /// <summary>Opens a gate each way, if the cell to the right shares some of this one's side.</summary>
    public void Join(Cell next)
    {
        var opening = new Gap(Right.X, Math.Max(Right.Low, next.Left.Low), Math.Min(Right.High, next.Left.High));
        if (opening.High - opening.Low < LeastOpening)
            return;

        Gates.Add(new Gate(opening, this, next));
        next.Gates.Add(new Gate(opening, next, this));
    }

    public Vector2 NearestTo(Vector2 point)
    {
        if (Contains(point))
            return point;

        ReadOnlySpan<Vector2> outline = [Left.LowEnd, Left.HighEnd, Right.HighEnd, Right.LowEnd, Left.LowEnd];
        var nearest = outline[0];
        for (int i = 1; i < outline.Length; i++)
        {
            var onSide = NearestBetween(outline[i - 1], outline[i], point);
            if (Vector2.DistanceSquared(onSide, point) < Vector2.DistanceSquared(nearest, point))
                nearest = onSide;
        }

        return nearest;
    }

    private bool Contains(Vector2 point)
    {
        float across = (point.X - Left.X) / (Right.X - Left.X);
        return across is >= 0 and <= 1
            && point.Y >= float.Lerp(Left.Low, Right.Low, across)
            && point.Y <= float.Lerp(Left.High, Right.High, across);
    }

    private static Vector2 NearestBetween(Vector2 a, Vector2 b, Vector2 point) =>
        a == b ? a : a + (b - a) * Math.Clamp(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b), 0, 1);
}
