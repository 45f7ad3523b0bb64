/*
 * Reads each texture's bytes as texels and checks size, alpha and contrast on the pixels
 * themselves, without drawing a frame.
 */
using System.Runtime.InteropServices;
namespace Kelp.Tests;

public sealed class ArtTests
{
    [Fact]
    public void Every_picture_paints_something_at_its_size_with_premultiplied_alpha() => Parallel.ForEach(Art.Textures, texture =>
    {
        var texels = TexelsOf(texture);

        Assert.Equal(texture.Width * texture.Height, texels.Length);
        Assert.True(texels.Any(texel => texel.A > 0), $"{texture.Name} is blank");
        // Premultiplied colour cannot exceed its alpha: a texel of (200, 0, 0, 128) fails, since
        // 200 is more than 128.
        Assert.True(texels.All(texel => Math.Max(texel.R, Math.Max(texel.G, texel.B)) <= texel.A), $"{texture.Name} would glow");
    });

    [Fact]
    public void Neighbouring_jellies_can_be_told_apart_without_colour()
    {
        // Averages only opaque texels, so soft edges do not shift the result, which runs from 0 to
        // 1.
        double[] lightness = [.. JellyArt.Levels.Select(look => TexelsOf(look.Sprite.Texture)
            .Where(texel => texel.A == byte.MaxValue)
            .Average(texel => (0.299 * texel.R + 0.587 * texel.G + 0.114 * texel.B) / byte.MaxValue))];

        // The remainder pairs the last level with the first, so the sequence must also hold where
        // it wraps round.
        Assert.All(lightness, (value, level) =>
            Assert.InRange(Math.Abs(value - lightness[(level + 1) % lightness.Length]), 0.15, 1));
    }

    [Fact]
    public void Walls_and_backdrops_let_nothing_show_through() => Assert.All(Theme.All, theme =>
    {
        Assert.DoesNotContain(TexelsOf(theme.Wall.Texture), texel => texel.A < byte.MaxValue);
        Assert.DoesNotContain(TexelsOf(theme.Backdrop.Texture), texel => texel.A < byte.MaxValue);
    });

    private static Texel[] TexelsOf(Texture texture) => MemoryMarshal.Cast<byte, Texel>(texture.PixelsAt(0)).ToArray();

    /// <summary>
    /// The field order is the byte order in memory, because the cast copies bytes without
    /// converting them.
    /// </summary>
    private readonly record struct Texel(byte R, byte G, byte B, byte A);
}
