/*
 * Clips a triangle in view space, one plane after another. Set loads the corners, each cut narrows
 * what the last one left, and Corners, Depths and IsEmpty read the result. A cut writes into a
 * second array and then swaps the two, which saves allocating, but a span taken from Corners must
 * not be used after a later cut.
 */
namespace Kelp.Engine;

/// <summary>A vertex in view space, with its colour premultiplied.</summary>
internal readonly record struct ViewVertex(Vector3 Position, Color Tint, Vector2 TexCoord)
{
    public static ViewVertex Lerp(in ViewVertex from, in ViewVertex to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Color.Lerp(from.Tint, to.Tint, t),
        Vector2.Lerp(from.TexCoord, to.TexCoord, t));
}

/// <summary>What is left of a triangle as planes cut parts off it.</summary>
internal sealed class ViewPolygon
{
    /// <summary>
    /// A cut adds at most one corner to a convex polygon, so a triangle has at most 8 after the
    /// five planes of a perspective view. Set throws if given more than 16.
    /// </summary>
    public const int MostCorners = 16;

    private ViewVertex[] _corners = new ViewVertex[MostCorners];
    private ViewVertex[] _spare = new ViewVertex[MostCorners];
    private int _count;

    public ReadOnlySpan<ViewVertex> Corners => _corners.AsSpan(0, _count);

    public bool IsEmpty => _count < 3;

    public (float Nearest, float Farthest) Depths
    {
        get
        {
            var (nearest, farthest) = (float.MaxValue, float.MinValue);
            foreach (ref readonly var corner in Corners)
                (nearest, farthest) = (MathF.Min(nearest, corner.Position.Z), MathF.Max(farthest, corner.Position.Z));
            return (nearest, farthest);
        }
    }

    public void Set(params ReadOnlySpan<ViewVertex> corners)
    {
        corners.CopyTo(_corners);
        _count = corners.Length;
    }

    public void KeepBeyond(float depth) => Keep(new Plane(Vector3.Forward, -depth));

    public void KeepNearerThan(float depth) => Keep(new Plane(-Vector3.Forward, depth));

    public void KeepInViewOf(in Lens lens)
    {
        // A little wide, so that no cut shows at the edge of the screen.
        var reach = Display.Size * 0.51f / lens.Zoom;
        var (slope, offset) = lens.HasPerspective ? (reach, Vector2.Zero) : (Vector2.Zero, reach);
        // The side planes meet at the eye, so it takes this cut to hold corners at NearestDepth or
        // beyond, before Projector takes logarithms of their depths.
        if (lens.HasPerspective)
            KeepBeyond(Lens.NearestDepth);
        Keep(new Plane(1, 0, slope.X, offset.X));
        Keep(new Plane(-1, 0, slope.X, offset.X));
        Keep(new Plane(0, 1, slope.Y, offset.Y));
        Keep(new Plane(0, -1, slope.Y, offset.Y));
    }

    /// <summary>Keeps the side that the plane's normal points to.</summary>
    private void Keep(Plane plane)
    {
        int kept = 0;
        for (int i = 0, before = _count - 1; i < _count; before = i++)
        {
            float from = Plane.DotCoordinate(plane, _corners[before].Position);
            float to = Plane.DotCoordinate(plane, _corners[i].Position);
            // Only a strict change of side makes a new corner, so one that lies on the plane is
            // kept just once, below. Distances of 3 and -1 cut the edge at 3 / 4 of its length.
            if (from * to < 0)
                _spare[kept++] = ViewVertex.Lerp(_corners[before], _corners[i], from / (from - to));
            if (to >= 0)
                _spare[kept++] = _corners[i];
        }

        (_corners, _spare, _count) = (_spare, _corners, kept);
    }
}
