/*
 * Paints the two mascots from the jelly's flesh and highlight, with limbs and a face of their own.
 * Mascot sets the scale and lays the shadow on the ground, then runs the painter it was given.
 * That painter calls Body and Eyes and adds the mouth and extras after them, because Body would
 * cover whatever lay on it.
 */
using static Kelp.Content.Shape;

namespace Kelp.Content;

/// <summary>The jelly with a face, who cheers a win and mourns a loss.</summary>
public static class MascotArt
{
    public static Sprite Happy { get; } = Mascot("Happy mascot", p =>
    {
        var colors = Palette.Bubblegum with { Main = Palette.Candy.Main, Shade = Palette.Candy.Shade };
        // The arms come before the body, which hides where they join it.
        p.BothSides(() => p.Solid(Path("M76 24C98 20 118-4 116-24C114-40 96-38 92-26Q88-12 74-8Z"), colors, 3, 3));
        Body(p, Path("M0-92C58-92 90-44 92 14C93 40 102 52 98 68C92 90 44 90 0 90"
            + "S-92 90-98 68C-102 52-93 40-92 14C-90-44-58-92 0-92Z"), colors);
        Eyes(p, -6, colors);

        var mouth = Path("M-22 18Q0 24 22 18C24 56-24 56-22 18Z");
        p.Stroke(mouth, Palette.Velvet.Deep, 4);
        p.Fill(mouth, Palette.Velvet.Deep);
        // The tongue reaches down to y = 58 but the mouth only to about 46, so it is clipped to
        // the mouth.
        using (p.Inside(mouth))
            p.Fill(Oval(0, 46, 15, 12), Palette.Coral.Main);
        using (p.At(30, -86, turn: 16))
            p.Solid(Path("M-26 6L-33-28L-15-14L0-36L15-14L33-28L26 6Q0 12-26 6Z").Rounded(3), Palette.Gold, 3, 2.5f);
    });

    public static Sprite Sad { get; } = Mascot("Sad mascot", p =>
    {
        var colors = Palette.Soda;
        Body(p, Path("M0-88C58-88 90-40 94 16C96 46 104 52 116 62C134 82 96 92 70 88C40 96-30 94-56 89C-96 94-134 82-116 62"
            + "C-104 52-96 46-94 16C-90-40-58-88 0-88Z"), colors);
        Eyes(p, 6, colors);
        p.BothSides(() =>
        {
            p.Stroke(Path("M22-28Q34-16 52-16"), colors.Deep, 4.5f);
            p.Stroke(Path("M24 23Q36 28 48 22"), colors.Light, 5);
        });
        p.Stroke(Path("M-16 52Q0 34 16 52"), colors.Deep, 5.5f);
        // Outside BothSides, so there is a single tear.
        using (p.At(52, 44, 1.5f))
            p.Solid(Motifs.Drop, Palette.Ice with { Main = Palette.Ice.Light }, 1.2f, 1.2f);
    });

    internal static IEnumerable<Sprite> Sprites => [Happy, Sad];

    private static Sprite Mascot(string name, Action<Brush> paint) => Brush.Sprite(name, 448, 416, p =>
    {
        // The crown's highest point, about -122, lands at -122 * 1.72 + 22 = -188, within the
        // sprite's 208. Without the shift it would touch the top.
        using var scope = p.At(0, 22, 1.72f);
        p.Blur(Oval(0, 90, 100, 9), Palette.Shadow.Faded(0.3f), 3);
        paint(p);
    });

    private static void Body(Brush p, Shape body, Swatch colors)
    {
        // The flesh covers the inner half of this stroke, so 3 of its 6 remain as the outline.
        p.Stroke(body, colors.Deep, 6);
        JellyArt.Flesh(p, body, colors);
        p.Edge(body, colors.Light.Faded(0.6f), -13);
        p.Edge(body, Color.Lerp(colors.Main, colors.Shade, 0.6f), -7);
        p.Edge(body, colors.Light.Faded(0.7f), 3);
        p.Fill(Oval(0, -52, 54, 28), Ink.Down(Color.White.Faded(0.45f), Color.White.Faded(0)));
        using (p.At(2, -4, 0.9f))
            JellyArt.Highlight(p);
    }

    private static void Eyes(Brush p, float y, Swatch colors)
    {
        // BothSides would mirror the glints in the eyes. Here both eyes keep theirs at the upper
        // left, and only the positions and the blush change sides: for -1 the eye is at -35 and
        // its blush at -59.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            using var eye = p.At(35 * side, y);
            p.Glow(24 * side, 26, 22, Palette.Candy.Shade.Faded(0.8f));
            p.Fill(Oval(0, 0, 15, 18), Ink.Down(Palette.Shadow, Palette.Outline, colors.Deep));
            p.Fill(Circle(-4.5f, -7, 6) + Circle(6, 7, 3), Color.White);
        }
    }
}
