/*
 * Draws a box with round corners as a fan of triangles about its centre, edged by a ring that
 * fades to clear. Draw adds the centre vertex, has AddCorner append vertex pairs clockwise from
 * the top left, then joins neighbouring pairs by index. The order of the corners, and solid before
 * clear within a pair, must hold for that joining.
 */
namespace Kelp.Engine;

public readonly record struct CornerRadii(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    public CornerRadii(float all)
        : this(all, all, all, all)
    {
    }
}

/// <summary>Covers its box with plain colour, leaving the corners round.</summary>
public sealed class UiRoundedImage : UiGraphic
{
    private const int StepsPerCorner = 14;

    /// <summary>None counts for more than half the box's shorter side.</summary>
    [Authored] public CornerRadii Radii { get; set; } = new(24);

    protected internal override void Draw(Painter painter)
    {
        float scale = MathF.Abs(Transform.Scale.X);
        if (Color.A <= 0 || scale == 0)
            return;

        // A screen pixel in the object's own units, so that the soft edge stays as wide on screen:
        // at scale 2 it is half as large here.
        var (area, pixel) = (Area, painter.PixelSize / scale);
        var mesh = painter.BlankMesh();
        int center = mesh.AddVertex(area.Center.WithZ(0), default, Color.White);
        AddCorner(mesh, area, UiPoint.TopLeft, Radii.TopLeft, fromDegrees: 180, pixel);
        AddCorner(mesh, area, UiPoint.TopRight, Radii.TopRight, fromDegrees: 90, pixel);
        AddCorner(mesh, area, UiPoint.BottomRight, Radii.BottomRight, fromDegrees: 0, pixel);
        AddCorner(mesh, area, UiPoint.BottomLeft, Radii.BottomLeft, fromDegrees: -90, pixel);

        int count = mesh.Vertices.Length;
        // Begins with the last solid vertex as the one before, so the first pass closes the ring.
        for (int inner = center + 1, before = count - 2; inner < count; before = inner, inner += 2)
        {
            mesh.AddTriangle(center, before, inner);
            mesh.AddQuad(before, before + 1, inner + 1, inner);
        }

        painter.Paint(mesh, Transform.World, new Covering(null, Color));
    }

    /// <summary>Adds pairs of vertices clockwise, one solid and one clear a pixel further out, for a smooth edge.</summary>
    private static void AddCorner(Mesh mesh, Rect area, Vector2 corner, float radius, float fromDegrees, float pixel)
    {
        // The lower limit keeps the inner radius from going negative. The upper one comes last: 24
        // in a box of 100 by 40 becomes 20.
        radius = MathF.Min(MathF.Max(radius, pixel / 2), MathF.Min(area.Size.X, area.Size.Y) / 2);
        // Steps inward from the corner: for the top left, (0, 1), the factor is (1, -1), so right
        // and down.
        var center = area.PointAt(corner) + (Vector2.One - 2 * corner) * radius;
        for (int step = 0; step <= StepsPerCorner; step++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(fromDegrees - 90f * step / StepsPerCorner));
            var outward = new Vector2(cos, sin);
            mesh.AddVertex((center + outward * (radius - pixel / 2)).WithZ(0), default, Color.White);
            mesh.AddVertex((center + outward * (radius + pixel / 2)).WithZ(0), default, Color.Clear);
        }
    }
}
