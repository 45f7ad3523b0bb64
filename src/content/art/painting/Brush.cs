using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelp.Content;

/// <summary>Paints one picture, in texels from its centre with y down. The light comes from above.</summary>
internal sealed class Brush(SKCanvas canvas)
{
    /// <summary>One texel to each logical pixel of the screen.</summary>
    private const float ScreenPixelsPerUnit = 120;

    /// <summary>A sprite of a whole texture that is painted when it is first needed.</summary>
    public static Sprite Sprite(string name, int width, int height, Action<Brush> paint,
        float pixelsPerUnit = ScreenPixelsPerUnit, float border = 0, bool repeats = false) =>
        new(new Texture(name, width, height, () => Pixels(width, height, paint)) { Repeats = repeats }, pixelsPerUnit)
        {
            Border = border,
        };

    public void Fill(Shape shape, Ink ink) => Draw(shape, ink, new SKPaint());

    public void Stroke(Shape shape, Ink ink, float width) => Draw(shape, ink, new SKPaint
    {
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    });

    public void Blur(Shape shape, Ink ink, float softness)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        Draw(shape, ink, new SKPaint { MaskFilter = blur });
    }

    public void Glow(float x, float y, float radius, Color color) => Fill(
        Shape.Circle(x, y, radius),
        Ink.Around(x, y, radius, (0, color), (0.35f, color.Faded(0.55f)), (0.7f, color.Faded(0.14f)), (1, color.Faded(0))));

    /// <summary>A soft shadow for a shape that is about to be painted.</summary>
    public void Shadow(Shape shape, float drop)
    {
        using (At(0, drop))
            Blur(shape, Palette.Shadow.Faded(0.45f), drop * 0.6f);
    }

    /// <summary>A raised, outlined piece: lit along its top and shaded along its bottom.</summary>
    public void Solid(Shape shape, Swatch swatch, float outline = 4, float bevel = 4)
    {
        if (outline > 0)
            Stroke(shape, swatch.Deep, 2 * outline);
        Fill(shape, Ink.Down(swatch.Bright, swatch.Main, Color.Lerp(swatch.Main, swatch.Shade, 0.45f)));
        Edge(shape, swatch.Shade, -1.4f * bevel);
        Edge(shape, swatch.Light, bevel);
    }

    /// <summary>Colours the inside of a shape's top edge, or of its bottom edge for a negative depth.</summary>
    public void Edge(Shape shape, Ink ink, float depth)
    {
        var outside = new Shape(shape.AddTo + (path => path.FillType = SKPathFillType.InverseWinding));
        using (Inside(shape))
        using (At(0, depth))
            Fill(outside, ink);
    }

    /// <summary>Until the scope ends, paints about another origin.</summary>
    public Scope At(float x, float y, float scale = 1, float turn = 0)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        return scope;
    }

    /// <summary>Until the scope ends, paints nothing outside the shape.</summary>
    public Scope Inside(Shape shape)
    {
        var scope = new Scope(canvas, canvas.Save());
        using var path = shape.ToPath();
        canvas.ClipPath(path, antialias: true);
        return scope;
    }

    /// <summary>Paints something as it is, and again mirrored left to right.</summary>
    public void BothSides(Action paint)
    {
        paint();
        using var scope = new Scope(canvas, canvas.Save());
        canvas.Scale(-1, 1);
        paint();
    }

    /// <summary>Paints something several times, turned evenly about the origin.</summary>
    public void AllRound(int times, Action paint)
    {
        for (int i = 0; i < times; i++)
        {
            using (At(0, 0, turn: 360f * i / times))
                paint();
        }
    }

    /// <summary>Paints something at each of several places, at a scale of its own.</summary>
    public void Scatter(ReadOnlySpan<(float X, float Y, float Scale)> places, Action paint)
    {
        foreach (var (x, y, scale) in places)
        {
            using (At(x, y, scale))
                paint();
        }
    }

    private void Draw(Shape shape, Ink ink, SKPaint paint)
    {
        using (paint)
        {
            using var path = shape.ToPath();
            paint.IsAntialias = true;
            ink.Load(paint, path.TightBounds);
            canvas.DrawPath(path, paint);
        }
    }

    private static byte[] Pixels(int width, int height, Action<Brush> paint)
    {
        // The rasteriser's fast paths are for the platform's own byte order.
        var format = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        surface.Canvas.Translate(width / 2f, height / 2f);
        paint(new Brush(surface.Canvas));

        var pixels = GC.AllocateUninitializedArray<byte>(format.BytesSize);
        using var pin = new PinnedGCHandle<byte[]>(pixels);
        nint address = Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0);
        surface.ReadPixels(format.WithColorType(SKColorType.Rgba8888), address, format.RowBytes, 0, 0);
        return pixels;
    }

    public readonly struct Scope(SKCanvas canvas, int depth) : IDisposable
    {
        public void Dispose() => canvas.RestoreToCount(depth);
    }
}
