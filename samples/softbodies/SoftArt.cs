/*
 * Paints the sprites for the cards and the solid jellies. The six layout pictures go through
 * Jelly, which gives them the same outline and bevel, and the others use Brush directly.
 * Coordinates start at the middle of a picture and y runs down.
 */
using static Kelp.Content.Shape;

namespace Kelp.Showcase;

/// <summary>A picture to suit each layout, and a skin for the solid jellies.</summary>
internal static class SoftArt
{
    /// <summary>
    /// The radius of 97 in a half width of 100 leaves 3 texels for the outline.
    /// </summary>
    public static Sprite Ball { get; } = Jelly("Ball", 200, 200, Circle(0, 0, 97), Palette.Strawberry);

    public static Sprite Brick { get; } = Jelly("Brick", 220, 170, Box(-107, -82, 214, 164, 44), Palette.Lime);

    /// <summary>
    /// These corners lie outside the picture, the tip at -126 where the half height is 100, and
    /// count on the rounding to bring them in.
    /// </summary>
    public static Sprite Wedge { get; } =
        Jelly("Wedge", 220, 200, Polygon(new(0, -126), new(128, 97), new(-128, 97)).Rounded(62), Palette.Orange);

    public static Sprite Block { get; } = Jelly("Block", 210, 200, Box(-102, -97, 204, 194, 30), Palette.Soda);

    public static Sprite Starfish { get; } = Jelly("Starfish", 240, 240, Star(5, 134, 72).Rounded(36), Palette.Lemon);

    /// <summary>
    /// A corner of 32 is half the height of 64, so the ends are fully round.
    /// </summary>
    public static Sprite Worm { get; } = Jelly("Worm", 250, 70, Box(-122, -32, 244, 64, 32), Palette.Bubblegum);

    public static Sprite Shelf { get; } =
        Brush.Sprite("Shelf", 316, 74, p => p.Solid(Box(-154, -34, 308, 68, 20), Palette.Iris, outline: 3));

    public static Sprite Eye { get; } = Brush.Sprite("Eye", 44, 48, p =>
    {
        p.Fill(Oval(0, 0, 19, 22), Palette.Outline);
        p.Fill(Oval(0, 0, 16, 19), Color.White);
        p.Fill(Circle(0, 3, 10), Palette.Outline);
        p.Fill(Circle(-3, -1, 3.5f), Color.White);
    });

    public static Sprite Dot { get; } = Brush.Sprite("Dot", 18, 18, p => p.Fill(Circle(0, 0, 7), Color.White));

    public static Sprite Gloss { get; } =
        Brush.Sprite("Gloss", 64, 40, p => p.Blur(Oval(0, 0, 24, 11), Color.White.Faded(0.85f), softness: 2));

    /// <summary>Wraps round a sphere, and is pale so that the material can tint it.</summary>
    public static Sprite Skin { get; } = Brush.Sprite("Skin", 512, 256, p =>
    {
        p.Fill(Box(-256, -128, 512, 256), Ink.Down(Color.White, Color.White, Color.Hex(0xDCDCDC)));
        // Scatters the spots by arithmetic, so they are the same each time. Spot 2 has x -200, y
        // 94 % 70 = 24 and radius 7. They span -245 to 248, so none is cut at the seam where the
        // edges meet.
        for (int i = 0; i < 24; i++)
            p.Fill(Circle(i * 21 - 242, i * 47 % 70, 3 + i % 3 * 2), Color.White);
    });

    private static Sprite Jelly(string name, int width, int height, Shape outline, Swatch colors) =>
        Brush.Sprite(name, width, height, p => p.Solid(outline, colors, outline: 3, bevel: 7));
}
