/*
 * Paints the pieces of the door: leaves in three styles, hinge, chain, padlock and plate. Leaf
 * does what the styles share and calls the given pattern after the panel and before the metal, so
 * that the metal covers the pattern's ends. Link and Wire build up the chain, and Wire the shackle
 * too. What is painted later lies on top, so the order of calls matters, and each p.At shifts the
 * origin only until it is disposed.
 */
using static Kelp.Content.Shape;

namespace Kelp.Content;

/// <summary>The locked door that a level part rests on.</summary>
public static class DoorArt
{
    private const int LeafLength = 456, LeafHeight = 120;

    /// <summary>The left leaf in each style, from its hinge to the middle of the well. The right leaf mirrors it.</summary>
    public static IReadOnlyList<Sprite> Leaves { get; } =
    [
        Leaf("Oak leaf", Palette.Oak, Palette.Iron, Planks),
        Leaf("Vault leaf", Palette.Emerald, Palette.Steel, Chevrons),
        Leaf("Velvet leaf", Palette.Velvet, Palette.Gold, Quilting),
    ];

    public static Sprite Hinge { get; } = Brush.Sprite("Hinge", 112, 112, p =>
    {
        p.Shadow(Circle(0, 0, 42), 5);
        p.Solid(Circle(0, 0, 40), Palette.Iron);
        // Six rivets, 60 degrees apart and 29 from the middle, stay within the disc's radius of
        // 40.
        p.AllRound(6, () => Motifs.Rivet(p, 29, 0, 3.5f, Palette.Steel));
        p.Solid(Star(3, 18, 18).Rounded(3), Palette.Gold, outline: 3, bevel: 3);
    });

    /// <summary>Sags across a leaf, from the wall to the plate.</summary>
    public static Sprite Chain { get; } = Brush.Sprite("Chain", 320, 112, p =>
    {
        // The shadow lies between two curves whose middles are at y 16 and 42, so it hangs a
        // little lower than the middle link at 20.
        p.Blur(Path("M-140-26Q0 58 140-26V0Q0 84-140 0Z"), Palette.Shadow.Faded(0.7f), 4);

        // Links seen from the side lie over the two that they join.
        for (int link = -5; link <= 5; link += 2)
            Link(p, link, Box(-19, -10, 38, 20, 10));
        for (int link = -4; link <= 4; link += 2)
            Link(p, link, Line(-15, 0, 15, 0));
    });

    public static Sprite Padlock { get; } = Brush.Sprite("Padlock", 104, 128, p =>
    {
        var (shackle, body) = (Path("M-21-6V-28A21 21 0 0 1 21-28V-6"), Box(-37, -14, 74, 60, 15));
        p.Shadow(body, 6);
        // Goes before the body, which then hides the shackle's ends: they reach down to -6 and the
        // body starts at -14.
        Wire(p, shackle, 11);
        p.Solid(body, Palette.Gold);
        p.Fill(Circle(0, 8, 9) + Path("M-3 10H3L6 31H-6Z"), Palette.Gold.Deep);
        p.Stroke(Line(-26, -1, -26, 14), Color.White.Faded(0.8f), 5);
    });

    /// <summary>Seals the two leaves. Its dark middle, 190 by 84 texels, takes the target number.</summary>
    public static Sprite Plate { get; } = Brush.Sprite("Door plate", 304, 176, p =>
    {
        var frame = Box(-120, -62, 240, 124, 50) + Oval(0, 0, 62, 73);
        var face = Box(-102, -46, 204, 92, 37);
        p.Shadow(frame, 6);
        // The knobs come before the frame, which covers their inner part and leaves the outer part
        // showing as ears.
        p.BothSides(() => p.Solid(Circle(122, 0, 22), Palette.Gold));
        p.Solid(frame, Palette.Gold, bevel: 5);
        p.Stroke(face, Ink.Down(Palette.Gold.Shade, Palette.Gold.Light), 8);
        // Covers the inner half of the stroke of 8, so a gold rim of 4 remains outside the face.
        p.Fill(face, Ink.Down(Palette.Outline, Palette.Iris.Shade));
        p.Edge(face, Palette.Shadow.Faded(0.6f), 7);
        p.BothSides(() => Motifs.Rivet(p, 130, 0, 5, Palette.Strawberry));
        Motifs.Rivet(p, 0, -59, 7, Palette.Strawberry);
    });

    /// <summary>
    /// Art collects its textures from this list, so a new door picture has to be added here to be
    /// among them.
    /// </summary>
    internal static IEnumerable<Sprite> Sprites => [.. Leaves, Hinge, Chain, Padlock, Plate];

    private static Sprite Leaf(string name, Swatch panel, Swatch metal, Action<Brush, Swatch> pattern) =>
        Brush.Sprite(name, LeafLength, LeafHeight, p =>
        {
            // Moves the origin from the middle to the top left corner, so that the patterns can
            // count from 0 to 456 and from 0 to 120.
            using var corner = p.At(-LeafLength / 2, -LeafHeight / 2);
            var whole = Box(0, 0, LeafLength, LeafHeight);
            p.Fill(whole, Ink.Down(panel.Bright, panel.Main, panel.Shade));
            pattern(p, panel);
            p.Fill(Box(0, 22, LeafLength, 16), Ink.Down(Palette.Shadow.Faded(0.45f), Palette.Shadow.Faded(0)));
            p.Solid(Path("M0 42H96Q112 26 138 60Q112 94 96 78H0Z") + Box(LeafLength - 24, 0, 21, LeafHeight), metal, 3, 3);
            Motifs.Rivet(p, 82, 59, 5, metal);
            Motifs.Rivet(p, 112, 59, 5, metal);
            foreach (int top in (ReadOnlySpan<int>)[3, LeafHeight - 21])
            {
                // The rails fill 3 to 21 and 99 to 117, which leaves 3 for the outline above and
                // below. They start at -4, beyond the hinge side, so that no outline closes them
                // there, and stop at 453.
                p.Solid(Box(-4, top, LeafLength + 1, 18), metal, outline: 3, bevel: 3);
                for (int x = 84; x < LeafLength; x += 52)
                    Motifs.Rivet(p, x, top + 8, 3.5f, metal);
            }
        });

    private static void Planks(Brush p, Swatch wood)
    {
        // Nine planks start within the leaf, the last at 432 with only 24 of its 54 left. The
        // metal at the leaf's end covers most of that. The grain alternates, as x % 108 is 0 for
        // every second plank.
        for (int x = 0; x < LeafLength; x += 54)
        {
            using var plank = p.At(x, 0);
            p.Stroke(Line(0, 0, 0, LeafHeight), wood.Deep, 4);
            p.Stroke(Line(4, 0, 4, LeafHeight), wood.Light.Faded(0.6f), 3);
            string grain = x % 108 == 0 ? "M20 20Q14 50 22 76M38 50Q42 80 36 100" : "M18 60Q22 80 17 100M34 20Q42 46 35 70";
            p.Stroke(Path(grain), wood.Shade, 2);
        }
    }

    private static void Chevrons(Brush p, Swatch enamel)
    {
        for (int x = 0; x < LeafLength; x += 72)
        {
            using (p.At(x, 0))
                p.Fill(Path("M0 20H36L62 60L36 100H0L26 60Z"), enamel.Deep.Faded(0.4f));
        }
    }

    private static void Quilting(Brush p, Swatch cloth)
    {
        // The crossed seams reach 32 to either side of a button, half the step of 64, so they meet
        // those of the next and form diamonds.
        for (int x = 0; x < LeafLength; x += 64)
        {
            using var button = p.At(x, LeafHeight / 2);
            p.Glow(32, -8, 26, cloth.Light.Faded(0.6f));
            p.Stroke(Path("M-32-40L32 40M32-40L-32 40"), cloth.Deep.Faded(0.6f), 3);
            Motifs.Rivet(p, 0, 0, 4, Palette.Gold);
        }
    }

    /// <summary>
    /// Places a link on a parabola and turns it roughly along the curve. The middle link is at (0,
    /// 20), and link 5 at x 130, y 20 - 42.5 = -22.5, turned by -36 degrees.
    /// </summary>
    private static void Link(Brush p, int fromMiddle, Shape link)
    {
        using (p.At(26 * fromMiddle, 20 - 1.7f * fromMiddle * fromMiddle, turn: -7.2f * fromMiddle))
            Wire(p, link, 7);
    }

    /// <summary>
    /// Three strokes make a round bar: a dark one that shows 3 on each side, the main one, and a
    /// light one a third as wide, shifted by a fifth of the width. At width 7 the light one reaches
    /// 2.6 from the middle and so stays within the 3.5 of the main one.
    /// </summary>
    private static void Wire(Brush p, Shape shape, float width)
    {
        p.Stroke(shape, Palette.Steel.Deep, width + 6);
        p.Stroke(shape, Palette.Steel.Main, width);
        using (p.At(0, -width / 5))
            p.Stroke(shape, Palette.Steel.Light, width / 3);
    }
}
