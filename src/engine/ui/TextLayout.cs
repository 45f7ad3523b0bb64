using System.Globalization;

namespace Kelp.Engine;

public enum TextAlignment { Left, Center }

/// <summary>All that decides where a label's characters go and which colours they have.</summary>
/// <param name="Area">Lines are aligned within it, and centred on its height.</param>
/// <param name="MaxWidth">What does not fit is wrapped, if that is allowed, and else shrunk.</param>
internal readonly record struct TextBlock(
    string Text, float FontSize, Color Color, TextAlignment Alignment, Rect Area, float MaxWidth, bool Wraps);

/// <summary>Sets a text in type, and keeps the result until the text or its form changes.</summary>
internal sealed class TextLayout(Typeface typeface)
{
    private const float LineHeight = 1.2f;
    private const string ColorTag = "<color=#";
    private const string ColorEndTag = "</color>";
    private const int ColorDigits = 6;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private readonly Stack<Color> _outerColors = [];
    private TextBlock _block;

    public Mesh Faces { get; } = new();

    public Mesh Outlines { get; } = new();

    /// <summary>The size that the text came out at, after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>Goes up whenever the meshes are set anew.</summary>
    public int Revision { get; private set; }

    public void Set(in TextBlock block)
    {
        if (block == _block)
            return;

        _block = block;
        ReadLetters(block.Text, block.Color);
        float widest = BreakLines(block.Wraps ? block.MaxWidth / block.FontSize : float.PositiveInfinity);
        FontSize = MathF.Min(block.FontSize, block.MaxWidth / widest);
        PlaceLines();
        Revision++;
    }

    private void ReadLetters(ReadOnlySpan<char> text, Color color)
    {
        _letters.Clear();
        _outerColors.Clear();
        while (!text.IsEmpty)
        {
            if (TryReadColorTag(ref text, out var inner))
            {
                _outerColors.Push(color);
                color = inner;
            }
            else if (text.StartsWith(ColorEndTag) && _outerColors.Count > 0)
            {
                color = _outerColors.Pop();
                text = text[ColorEndTag.Length..];
            }
            else
            {
                _letters.Add(new Letter(text[0], typeface[text[0]], color));
                text = text[1..];
            }
        }
    }

    private static bool TryReadColorTag(ref ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        int end = ColorTag.Length + ColorDigits;
        if (!text.StartsWith(ColorTag) || text.Length <= end || text[end] != '>'
            || !int.TryParse(text[ColorTag.Length..end], NumberStyles.AllowHexSpecifier, null, out int rgb))
        {
            return false;
        }

        color = Color.Hex(rgb);
        text = text[(end + 1)..];
        return true;
    }

    /// <returns>The width of the widest line, at a font size of 1.</returns>
    private float BreakLines(float room)
    {
        _lines.Clear();
        float widest = 0;
        for (int start = 0; start < _letters.Count; start = _lines[^1].End + 1)
        {
            _lines.Add(LineFrom(start, room));
            widest = MathF.Max(widest, _lines[^1].Width);
        }

        return widest;
    }

    /// <summary>Takes as many whole words as there is room for, and at least one.</summary>
    private Line LineFrom(int start, float room)
    {
        Line? toLastSpace = null;
        var line = new Line(start, start, 0);
        while (line.End < _letters.Count && _letters[line.End] is { Character: not '\n' } letter)
        {
            if (letter.Character == ' ')
                toLastSpace = line;
            line = new Line(start, line.End + 1, line.Width + letter.Glyph.Advance);
            if (line.Width > room && toLastSpace is { } shorter)
                return shorter;
        }

        return line;
    }

    private void PlaceLines()
    {
        Faces.Clear();
        Outlines.Clear();
        float across = _block.Alignment == TextAlignment.Left ? 0 : 0.5f;
        var origin = _block.Area.PointAt(new Vector2(across, 0.5f));
        float baseline = ((_lines.Count - 1) * LineHeight - typeface.CapitalHeight) / 2;
        foreach (var line in _lines)
        {
            var pen = origin + new Vector2(-across * line.Width, baseline) * FontSize;
            for (int i = line.Start; i < line.End; i++)
            {
                var (_, glyph, color) = _letters[i];
                Stamp(Faces, glyph.Face, pen, color);
                Stamp(Outlines, glyph.Outline, pen, Color.White);
                pen.X += glyph.Advance * FontSize;
            }

            baseline -= LineHeight;
        }
    }

    private void Stamp(Mesh mesh, in GlyphImage image, Vector2 pen, Color color)
    {
        if (image.Area.Size != Vector2.Zero)
            mesh.AddQuad(new Rect(pen + image.Area.Min * FontSize, image.Area.Size * FontSize), image.Picture, color);
    }

    private readonly record struct Letter(char Character, Glyph Glyph, Color Color);

    private readonly record struct Line(int Start, int End, float Width);
}
