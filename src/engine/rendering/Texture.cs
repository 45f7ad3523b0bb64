namespace Kelp.Engine;

/// <summary>
/// A picture that is painted when its pixels are first asked for, so a run without a window never pays for it. Pixels
/// are four bytes each (red, green, blue, alpha), premultiplied, top row first.
/// </summary>
public sealed class Texture : Asset
{
    private const int SmallestSide = 8;

    private readonly Func<byte[]> _paint;
    private Lazy<byte[][]> _levels;

    /// <param name="paint">Called on any thread.</param>
    public Texture(string name, int width, int height, Func<byte[]> paint)
    {
        (Name, Width, Height) = (name, width, height);
        Levels = 1 + Math.Max(0, int.Log2(Math.Min(width, height)) - int.Log2(SmallestSide));
        _paint = paint;
        _levels = new Lazy<byte[][]>(PaintLevels);
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>How many sizes the picture comes in. Each is half the one before, for drawing small without shimmer.</summary>
    public int Levels { get; }

    /// <summary>Whether texture coordinates beyond the edges show the picture again.</summary>
    public bool Repeats { get; init; }

    public (int Width, int Height) SizeAt(int level) => (Width >> level, Height >> level);

    public ReadOnlySpan<byte> PixelsAt(int level) => _levels.Value[level];

    /// <summary>For a host that has its own copy now. Asking for the pixels again would paint them again.</summary>
    public void ForgetPixels() => _levels = new Lazy<byte[][]>(PaintLevels);

    private byte[][] PaintLevels()
    {
        var levels = new byte[Levels][];
        levels[0] = _paint();
        for (int level = 1; level < Levels; level++)
            levels[level] = Halve(levels[level - 1], level);
        return levels;
    }

    private byte[] Halve(byte[] source, int level)
    {
        var (width, height) = SizeAt(level);
        int sourceRow = SizeAt(level - 1).Width * 4;
        var halved = new byte[width * height * 4];
        for (int y = 0, to = 0; y < height; y++)
        {
            for (int x = 0; x < width * 4; x++)
            {
                int from = 2 * y * sourceRow + 2 * x - x % 4;
                int sum = source[from] + source[from + 4] + source[from + sourceRow] + source[from + sourceRow + 4];
                halved[to++] = (byte)((sum + 2) / 4);
            }
        }

        return halved;
    }
}
