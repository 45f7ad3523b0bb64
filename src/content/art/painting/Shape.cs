using SkiaSharp;

namespace Kelp.Content;

/// <summary>An outline to paint, with y down and angles clockwise in degrees.</summary>
internal readonly record struct Shape(Action<SKPath> AddTo)
{
    public static Shape Circle(float x, float y, float radius) => new(path => path.AddCircle(x, y, radius));

    /// <summary>A circle about the origin that is cut out of the shape it is added to.</summary>
    public static Shape Hole(float radius) => new(path => path.AddCircle(0, 0, radius, SKPathDirection.CounterClockwise));

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        new(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Box(float left, float top, float width, float height, float corner = 0) =>
        new(path => path.AddRoundRect(SKRect.Create(left, top, width, height), corner, corner));

    /// <summary>Part of a circle about the origin, starting from three o'clock.</summary>
    public static Shape Arc(float radius, float start, float sweep) =>
        new(path => path.AddArc(new SKRect(-radius, -radius, radius, radius), start, sweep));

    public static Shape Line(float fromX, float fromY, float toX, float toY) =>
        new(path => path.AddPoly([new(fromX, fromY), new(toX, toY)], close: false));

    public static Shape Polygon(params IEnumerable<Vector2> corners) =>
        new(path => path.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]));

    /// <summary>About the origin, with a point straight up.</summary>
    public static Shape Star(int points, float outer, float inner) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? outer : inner, 180f * i / points - 90)));

    /// <summary>From SVG path data.</summary>
    public static Shape Path(string data) => new(path =>
    {
        using var parsed = SKPath.ParseSvgPathData(data);
        path.AddPath(parsed);
    });

    public static Vector2 Polar(float radius, float degrees) =>
        radius * new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static Shape operator +(Shape a, Shape b) => new(a.AddTo + b.AddTo);

    /// <summary>The same outline with its sharp corners taken off.</summary>
    public Shape Rounded(float radius)
    {
        var sharp = this;
        return new Shape(path =>
        {
            using var source = sharp.ToPath();
            using var corners = SKPathEffect.CreateCorner(radius);
            using var rounding = new SKPaint { PathEffect = corners };
            using var rounded = rounding.GetFillPath(source);
            path.AddPath(rounded);
        });
    }

    public SKPath ToPath()
    {
        var path = new SKPath();
        AddTo(path);
        return path;
    }
}
