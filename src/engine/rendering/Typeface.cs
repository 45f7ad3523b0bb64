namespace Kelp.Engine;

/// <summary>A picture of a character.</summary>
/// <param name="Area">Where it goes from the pen's place on the baseline, at a font size of 1.</param>
/// <param name="Picture">Its texture coordinates in the atlas.</param>
public readonly record struct GlyphImage(Rect Area, Rect Picture);

/// <param name="Advance">How far the pen moves on, at a font size of 1.</param>
/// <param name="Outline">The character grown on all sides, to lie behind its face.</param>
public readonly record struct Glyph(float Advance, GlyphImage Face, GlyphImage Outline);

/// <summary>White characters in one atlas, which is painted only if it is shown.</summary>
/// <param name="glyphs">Must have the question mark, which stands in for any character that is missing.</param>
public sealed class Typeface(Texture atlas, IReadOnlyDictionary<char, Glyph> glyphs, float capitalHeight)
{
    public Texture Atlas => atlas;

    /// <summary>At a font size of 1.</summary>
    public float CapitalHeight => capitalHeight;

    public Glyph this[char character] => glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs['?'];
}
