/*
 * Puts together the Lagoon theme: Theme passes the private painters below to the helpers that make
 * the backdrop, drifter, wall and ornaments. View paints water and sunbeams first, then whale,
 * temple, reefs and weeds, and bubbles over everything. Its larger parts have methods of their
 * own, which rely on View's At scopes or open scopes themselves, so their coordinates are local.
 * Nothing is shared between painters except the colours and the Brush.
 */
using static Kelp.Content.Scenery;
using static Kelp.Content.Shape;

namespace Kelp.Content;

/// <summary>A sunken temple: sandstone and bamboo, with sunlight falling through deep water.</summary>
internal static class LagoonArt
{
    private static readonly Color Sunlight = Color.Hex(0xB8FFF2);
    private static readonly Color Shallows = Color.Hex(0x1AA6C0);
    private static readonly Color OpenWater = Color.Hex(0x0E6A9E);
    private static readonly Color Depths = Color.Hex(0x0D4E86);
    private static readonly Color FarReef = Color.Hex(0x0B4078);
    private static readonly Color Reef = Color.Hex(0x093064);
    private static readonly Color Seabed = Color.Hex(0x061B44);
    private static readonly Color Weed = Color.Hex(0x0E8C84);
    private static readonly Color DimCoral = Color.Hex(0x7A4AA8);

    public static Theme Theme() => new(
        Backdrop("Lagoon", View),
        Drifter("Shoal", Shoal),
        Wall("Lagoon", Palette.Sandstone, Pits, Bamboo),
        [Ornament("Starfish", Starfish), Ornament("Scallop", Scallop), Ornament("Lifebuoy", Lifebuoy)],
        HudArt.Header("Lagoon", Palette.Teal),
        Palette.Teal);

    private static void View(Brush p)
    {
        p.Fill(Everything, Ink.Down(Shallows, OpenWater, Depths, Depths, Reef));
        p.Glow(-70, -440, 260, Sunlight.Faded(0.4f));
        // One ink serves all the beams, since a gradient is fitted to the shape's own bounds
        // before the turn: each beam fades along its own length.
        var beam = Ink.Down(Sunlight.Faded(0.3f), Sunlight.Faded(0));
        // The beams share one apex. A positive turn swings the foot to the left: 9 degrees moves
        // it by 860 * sin 9, about 135 units. The second number is half the width at the foot.
        foreach (var (turn, width) in (ReadOnlySpan<(float, float)>)[(9, 26), (0, 40), (-8, 16), (-15, 44), (-25, 22)])
        {
            using (p.At(-110, -700, turn: turn))
                p.Fill(Polygon(Vector2.Zero, new(width, 860), new(-width, 860)), beam);
        }

        using (p.At(56, -70, 1.05f, turn: 6))
            Whale(p);
        using (p.At(10, 170))
            Temple(p);
        p.Fill(Hills(168, 12, 70, 4.4f), Ink.Down(FarReef, Depths));
        var cliff = Path("M-232-20Q-186-30-180 20Q-150 30-156 80Q-120 96-124 150Q-80 180-70 280H-232Z");
        p.BothSides(() => p.Fill(cliff, Ink.Down(FarReef, Reef)));
        p.Fill(Hills(250, 16, 60, 1.4f), Ink.Down(Reef, Seabed));
        Garden(p);
        p.Fill(Hills(330, 10, 44, 5), Seabed);
        RisingBubbles(p);
    }

    private static void Whale(Brush p)
    {
        var skin = FarReef.Faded(0.6f);
        p.Fill(Path("M-92 0C-92-34-30-40 14-20C40-8 60-4 72-20Q64-36 70-46Q82-40 84-30Q96-36 108-30Q100-18 86-16"
            + "C76 16 34 30-6 30Q2 44 12 52Q-18 50-30 30C-64 28-92 22-92 0Z"), skin);
        p.Stroke(Path("M-90 8Q-70 16-52 9"), Shallows.Faded(0.3f), 2);
        p.Fill(Circle(-50, -1, 2.5f), Shallows.Faded(0.5f));
    }

    private static void Temple(Brush p)
    {
        // The glow comes first so that the dark columns and roof read as a silhouette.
        p.Glow(0, -50, 190, Shallows.Faded(0.75f));
        for (int x = -68; x <= 68; x += 34)
        {
            p.Fill(Box(x - 8, -94, 16, 80), Ink.Across(OpenWater, FarReef, FarReef));
            p.Fill(Box(x - 12, -94, 24, 8) + Box(x - 12, -22, 24, 8), FarReef);
        }

        // The roof reaches down to -92 and the steps up to -16, each overlapping the columns,
        // which span -94 to -14, by 2 units so that no gap shows.
        p.Fill(Path("M-92-104L0-144L92-104H84V-92H-84V-104ZM-88-16H88V-7H100V30H-100V-7H-88Z"), FarReef);
        p.Fill(Path("M-58-108L0-134L58-108Z"), Reef.Faded(0.6f));
        p.Stroke(Path("M-92-104L0-144L92-104"), Shallows.Faded(0.6f), 2);
        p.Glow(0, -118, 20, Sunlight.Faded(0.8f));
    }

    private static void Garden(Brush p)
    {
        var frond = Ink.Down(Weed, Color.Lerp(Weed, Seabed, 0.75f));
        ReadOnlySpan<(float X, float Size, float Turn)> weeds =
            [(-196, 1.5f, 0), (-160, 1, 6), (-40, 0.45f, -5), (128, 0.7f, -8), (168, 1.2f, -3), (202, 1.7f, -2)];
        foreach (var (x, size, turn) in weeds)
        {
            // Scaling and turning happen about the root, so size 1.7 gives a frond of 408 units
            // that still grows from y = 345.
            using (p.At(x, 345, size, turn))
            {
                p.Fill(Path("M-8 0C-30-50 10-70-10-120S14-180 0-240C34-184-2-160 12-116S-4-50 10 0Z"), frond);
                p.Fill(Path("M-4-50Q-40-70-34-112Q-10-90-4-50ZM6-104Q36-122 34-164Q10-140 6-104Z"), Weed.Faded(0.7f));
            }
        }

        // Each branch starts on a stem already drawn. As the ink fits the whole path, the upper
        // half stays plain and only the foot sinks into the reef's colour.
        var coral = Path("M0 0V-70M0-18Q-30-22-30-56M0-30Q26-34 26-64M-26-38Q-46-38-48-52M22-44Q42-44 44-58M0-50Q-12-56-13-78");
        p.Scatter([(-112, 340, 1), (70, 340, 0.8f)], () => p.Stroke(coral, Ink.Down(DimCoral, DimCoral, Reef), 10));
    }

    private static void RisingBubbles(Brush p)
    {
        var random = new Random(3);
        for (int i = 0; i < 26; i++)
        {
            // Even bubbles keep to -184 to -116 and odd ones to 121 to 189, which leaves the
            // middle clear. The order of the random calls fixes the pattern.
            float x = (i % 2 == 0 ? -150 : 155) + random.Between(-34, 34);
            using (p.At(x, random.Between(-400, 160), random.Between(0.25f, 0.9f)))
                Motifs.Bubble(p, Sunlight.Faded(0.4f));
        }
    }

    private static void Shoal(Brush p) => p.Scatter(
        [(76, -8, 1.2f), (28, -34, 0.9f), (20, 22, 1), (-26, -4, 0.8f), (-44, 46, 0.7f), (-60, -36, 0.7f), (-86, 18, 0.6f)],
        () => p.Fill(Path("M22 0Q6-18-14-2L-25-10Q-21 0-25 10L-14 2Q6 18 22 0Z"), Sunlight.Faded(0.3f)));

    private static void Pits(Brush p)
    {
        var pits = Oval(-34, -14, 7, 5) + Oval(-20, 16, 4, 3) + Oval(24, 20, 8, 5) + Oval(40, -18, 4, 3) + Oval(8, -22, 3, 2);
        p.Fill(pits, Palette.Sandstone.Shade.Faded(0.6f));
    }

    private static void Bamboo(Brush p)
    {
        p.Fill(Upright(RailLeft, RailWidth), Palette.Teal.Main);
        foreach (int y in (ReadOnlySpan<int>)[-TileBottom / 2, TileBottom / 2])
        {
            // Shade below the joint. It ends in the rail's own colour, so its lower edge does not
            // show, and the joint painted next covers its start.
            p.Fill(Box(RailLeft, y, RailWidth, 60), Ink.Down(Palette.Teal.Shade, Palette.Teal.Main));
            p.Solid(Box(RailLeft - 8, y - 12, RailWidth + 16, 24), Palette.Gold, outline: 3, bevel: 4);
        }
    }

    private static void Starfish(Brush p)
    {
        using var tilt = p.At(0, 0, turn: 14);
        var body = Star(5, 68, 28).Rounded(16);
        p.Shadow(body, 6);
        p.Solid(body, Palette.Coral);
        // Star puts its first point straight up and the others 72 degrees apart, so dots placed up
        // the y axis fall along every arm.
        p.AllRound(5, () => p.Fill(Circle(0, -15, 4.5f) + Circle(0, -29, 3.5f) + Circle(0, -41, 2.5f), Palette.Cream.Main));
    }

    private static void Scallop(Brush p)
    {
        using var hinge = p.At(0, 34, turn: -10);
        // One oval shadow for the whole fan, painted before the ribs; a shadow for each rib would
        // fall on its neighbours.
        p.Shadow(Oval(0, -32, 50, 44), 6);
        p.Solid(Box(-22, -8, 44, 20, 7), Palette.Bubblegum, outline: 3, bevel: 2);
        // From the outside in, so the middle rib lies on top. Outer ribs are shorter: 44 degrees
        // gives a scale of 0.89, and 22 gives 0.945.
        foreach (int turn in (ReadOnlySpan<int>)[-44, 44, -22, 22, 0])
        {
            using (p.At(0, 4, 1 - Math.Abs(turn) / 400f, turn))
                p.Solid(Path("M0 0L-16-66A16 16 0 0 1 16-66Z"), Palette.Bubblegum, outline: 3, bevel: 3);
        }

        Motifs.Rivet(p, 0, -4, 12, Palette.Pearl);
    }

    private static void Lifebuoy(Brush p)
    {
        var ring = Circle(0, 0, 38);
        // A stroked ring rather than Shadow, which fills its shape and would darken the hole.
        using (p.At(0, 6))
            p.Stroke(ring, Palette.Shadow.Faded(0.25f), 36);
        p.Stroke(ring, Palette.Coral.Deep, 34);
        // Covers radii 24.5 to 51.5 of the 21 to 55 painted beneath, leaving an outline of 3.5 on
        // both sides. The gradient is fitted to the circle without its stroke, and beyond that its
        // end colours carry on.
        p.Stroke(ring, Ink.Down(Color.White, Palette.Cream.Shade), 27);
        // Its arcs use the white ring's radii, 51.5 and 24.5, so a change to the radius of 38 or
        // the width of 27 needs new numbers here. It is centred on 45 degrees, which puts the four
        // bands on the diagonals.
        var band = Path("M21.5 11.8L45.2 24.7A51.5 51.5 0 0 1 24.7 45.2L11.8 21.5A24.5 24.5 0 0 0 21.5 11.8Z");
        p.AllRound(4, () => p.Fill(band, Palette.Strawberry.Main));
        p.Stroke(Arc(43, 200, 70), Color.White.Faded(0.7f), 5);
    }
}
