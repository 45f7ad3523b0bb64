using static Kelp.Content.Shape;

namespace Kelp.Content;

/// <summary>What the themes have in common: the sizes of their pieces, and the ways to paint them.</summary>
internal static class Scenery
{
    /// <summary>From a backdrop's centre to its side, in texels. The walls hide the last 21.</summary>
    public const int Side = 232;

    /// <summary>From a backdrop's centre to its bottom, in texels. A closed door's top is at 358.</summary>
    public const int Bottom = 528;

    /// <summary>The rail that lines the well, in a wall's texels.</summary>
    public const int RailLeft = 72, RailWidth = 56;

    /// <summary>From a wall tile's centre to its bottom, in texels.</summary>
    public const int TileBottom = 208;

    public static Shape Everything => Box(-Side, -Bottom, 2 * Side, 2 * Bottom);

    /// <summary>Coarser than the screen, which puts it out of focus. The walls' shadows are painted in.</summary>
    public static Sprite Backdrop(string theme, Action<Brush> view) =>
        Brush.Sprite($"{theme} backdrop", 2 * Side, 2 * Bottom, p =>
        {
            view(p);
            var shadow = Ink.Across(Palette.Shadow.Faded(0.8f), Palette.Shadow.Faded(0.25f), Palette.Shadow.Faded(0));
            p.BothSides(() => p.Fill(Box(-Side, -Bottom, 60, 2 * Bottom), shadow));
        }, pixelsPerUnit: 64);

    public static Sprite Drifter(string name, Action<Brush> paint) => Brush.Sprite(name, 224, 128, paint, pixelsPerUnit: 90);

    public static Sprite Ornament(string name, Action<Brush> paint) => Brush.Sprite(name, 144, 144, paint);

    /// <summary>Courses of blocks behind a round rail, whose pattern must repeat within the tile.</summary>
    public static Sprite Wall(string theme, Swatch stone, Action<Brush> blockFace, Action<Brush> rail) =>
        Brush.Sprite($"{theme} wall", 256, 2 * TileBottom, p =>
        {
            Blocks(p, stone, blockFace);
            p.Fill(Upright(RailLeft - 30, 30), Ink.Across(Palette.Shadow.Faded(0), Palette.Shadow.Faded(0.5f)));
            using (p.Inside(Upright(RailLeft, RailWidth)))
                rail(p);
            Round(p);
        }, pixelsPerUnit: 128, repeats: true);

    /// <summary>A strip of a wall tile's whole height.</summary>
    public static Shape Upright(float left, float width) => Box(left, -TileBottom, width, 2 * TileBottom);

    /// <summary>Land below a rolling skyline.</summary>
    public static Shape Hills(float height, float swell, float length, float phase) => Polygon(
    [
        .. Enumerable.Range(0, Side / 4 + 1).Select(i => 8 * i - Side).Select(x =>
            new Vector2(x, height + swell * (MathF.Sin(x / length + phase) + 0.3f * MathF.Sin(2.3f * x / length + 2 * phase)))),
        new(Side, Bottom),
        new(-Side, Bottom),
    ]);

    public static void Stars(Brush p, int count, float lowest)
    {
        var random = new Random(count);
        for (int i = 0; i < count; i++)
        {
            bool isBright = i % 7 == 0;
            using (p.At(random.Between(-Side, Side), random.Between(-420, lowest), random.Between(0.4f, 0.8f)))
                p.Fill(isBright ? Motifs.Glint : Circle(0, 0, 2), Color.White.Faded(random.Between(0.3f, 0.8f)));
        }
    }

    private static void Blocks(Brush p, Swatch stone, Action<Brush> face)
    {
        const int Courses = 4, Height = 2 * TileBottom / Courses, Length = 132;
        var block = Box(-Length / 2 + 3, -Height / 2 + 3, Length - 6, Height - 6, 15);
        p.Fill(Upright(-128, 256), stone.Deep);
        for (int course = 0; course < Courses; course++)
        {
            for (int x = course % 2 == 0 ? -106 : -176; x < 128; x += Length)
            {
                using var place = p.At(x, (course + 0.5f) * Height - TileBottom);
                p.Solid(block, stone, outline: 0, bevel: 6);
                face(p);
                p.Fill(block, stone.Shade.Faded((course + x + 400) % 3 * 0.16f));
            }
        }
    }

    private static void Round(Brush p)
    {
        var (dark, clear) = (Palette.Shadow, Palette.Shadow.Faded(0));
        p.Fill(Upright(RailLeft, RailWidth), Ink.Across(dark.Faded(0.35f), clear, clear, dark.Faded(0.12f), dark.Faded(0.45f)));
        p.Fill(Upright(RailLeft + 13, 14), Ink.Across(Color.White.Faded(0), Color.White.Faded(0.75f), Color.White.Faded(0)));
        p.Fill(Upright(RailLeft - 2, 4) + Upright(RailLeft + RailWidth - 4, 4), Palette.Outline);
    }
}
