using SkiaSharp;

namespace Kelp.Content;

/// <summary>What a shape is painted with: a colour or a gradient.</summary>
/// <param name="Load">Sets a paint up for a shape with the given bounds.</param>
internal readonly record struct Ink(Action<SKPaint, SKRect> Load)
{
    public static implicit operator Ink(Color color) => new((paint, _) => paint.Color = ToSkia(color));

    /// <summary>Evenly spaced colours from the shape's top to its bottom.</summary>
    public static Ink Down(params Color[] colors) => Gradient(bounds => SKShader.CreateLinearGradient(
        new(0, bounds.Top), new(0, bounds.Bottom), Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp));

    /// <summary>Evenly spaced colours from the shape's left to its right.</summary>
    public static Ink Across(params Color[] colors) => Gradient(bounds => SKShader.CreateLinearGradient(
        new(bounds.Left, 0), new(bounds.Right, 0), Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp));

    /// <summary>Colours at fractions of the radius about a point.</summary>
    public static Ink Around(float x, float y, float radius, params (float At, Color Color)[] stops) =>
        Gradient(_ => SKShader.CreateRadialGradient(
            new(x, y),
            radius,
            Array.ConvertAll(stops, stop => ToSkia(stop.Color)),
            Array.ConvertAll(stops, stop => stop.At),
            SKShaderTileMode.Clamp));

    private static Ink Gradient(Func<SKRect, SKShader> create) => new((paint, bounds) =>
    {
        using var shader = create(bounds);
        paint.Shader = shader;
    });

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
