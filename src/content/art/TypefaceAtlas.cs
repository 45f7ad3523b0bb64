using SkiaSharp;

namespace Kelp.Content;

/// <summary>Lays a font's characters out in rows, each plain and outlined. Their pixels wait until a host asks.</summary>
internal sealed class TypefaceAtlas
{
    private const int Width = 2048;

    /// <summary>
    /// In texels: large enough for a headline in a window that fills a fine display. A third more looked no different
    /// there, and took four megabytes more of the graphics driver's memory.
    /// </summary>
    private const float FontSize = 96;

    private const float OutlineWidth = 0.085f * FontSize;

    /// <summary>Cells keep to this grid, with half of it clear around the ink, so that small levels keep them apart.</summary>
    private const int Grid = 16;

    private readonly List<Cell> _cells = [];
    private readonly int _height;

    public TypefaceAtlas(string name, SKTypeface source)
    {
        using var font = new SKFont(source, FontSize) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        var letters = Enumerable.Range(' ', '~' - ' ' + 1).Append('×')
            .Select(code => (Character: (char)code, Shape: font.GetGlyphPath(font.GetGlyph(code)) ?? new SKPath()))
            .Select(letter => (letter.Character, Face: AddCell(letter.Shape, 0), Outline: AddCell(letter.Shape, OutlineWidth)))
            .ToList();
        _height = Pack();

        var glyphs = letters.ToDictionary(
            letter => letter.Character,
            letter => new Glyph(font.MeasureText([letter.Character]) / FontSize, ImageOf(letter.Face), ImageOf(letter.Outline)));
        Typeface = new Typeface(new Texture(name, Width, _height, Paint), glyphs, font.Metrics.CapHeight / FontSize);
    }

    public Typeface Typeface { get; }

    private static int RoundUp(float length, int step) => (int)MathF.Ceiling(length / step) * step;

    private Cell? AddCell(SKPath shape, float growth)
    {
        if (shape.IsEmpty)
            return null;

        var ink = SKRect.Inflate(shape.TightBounds, growth + Grid / 2, growth + Grid / 2);
        var frame = SKRect.Create(ink.Left, ink.Top, RoundUp(ink.Width, Grid), RoundUp(ink.Height, Grid));
        _cells.Add(new Cell(shape, growth, frame));
        return _cells[^1];
    }

    /// <returns>The height that the rows take, rounded up so that it halves evenly for the levels in use.</returns>
    private int Pack()
    {
        float x = 0, y = 0, bottom = 0;
        foreach (var cell in _cells.OrderByDescending(cell => cell.Frame.Height))
        {
            if (x + cell.Frame.Width > Width)
                (x, y) = (0, bottom);
            cell.Corner = new SKPoint(x, y);
            x += cell.Frame.Width;
            bottom = MathF.Max(bottom, y + cell.Frame.Height);
        }

        return RoundUp(bottom, 4 * Grid);
    }

    private GlyphImage ImageOf(Cell? cell)
    {
        if (cell is null)
            return default;

        var (size, atlas) = (new Vector2(cell.Frame.Width, cell.Frame.Height), new Vector2(Width, _height));
        return new GlyphImage(
            new Rect(new Vector2(cell.Frame.Left, -cell.Frame.Bottom) / FontSize, size / FontSize),
            new Rect(new Vector2(cell.Corner.X, _height - cell.Corner.Y - size.Y) / atlas, size / atlas));
    }

    private byte[] Paint()
    {
        using var bitmap = new SKBitmap(Width, _height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        foreach (var cell in _cells)
        {
            canvas.SetMatrix(SKMatrix.CreateTranslation(cell.Corner.X - cell.Frame.Left, cell.Corner.Y - cell.Frame.Top));
            paint.IsStroke = false;
            canvas.DrawPath(cell.Shape, paint);
            if (cell.Growth == 0)
                continue;

            (paint.IsStroke, paint.StrokeWidth) = (true, 2 * cell.Growth);
            canvas.DrawPath(cell.Shape, paint);
        }

        return bitmap.Bytes;
    }

    /// <param name="Frame">What the cell shows of the shape's plane, in which y is down.</param>
    private sealed record Cell(SKPath Shape, float Growth, SKRect Frame)
    {
        /// <summary>The cell's upper left corner in the atlas.</summary>
        public SKPoint Corner { get; set; }
    }
}
