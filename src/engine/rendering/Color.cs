using System.Runtime.CompilerServices;

namespace Kelp.Engine;

/// <summary>Red, green, blue and alpha from 0 to 1, with the colour not multiplied by the alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>All four at once, for sums that are done for every vertex of a frame.</summary>
    internal Vector4 Channels => Unsafe.BitCast<Color, Vector4>(this);

    /// <summary>From the usual six digits: <c>Color.Hex(0xFFB300)</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    internal static Color Premultiplied(Vector4 channels) =>
        Unsafe.BitCast<Vector4, Color>(channels * new Vector4(channels.W) with { W = 1 });

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
