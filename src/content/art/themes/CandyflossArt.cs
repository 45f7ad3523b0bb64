/*
 * Supplies the painters and swatches of the Candyfloss theme, which Theme gathers into one object.
 * View stacks its layers from the sky forwards, with lollipops between the bands of hills so that
 * later hills can cover their sticks. Cloud serves twice, as the drifter and as part of View, so a
 * change to it shows in both. The other painters draw the wall's parts and the ornaments about
 * their own origin.
 */
using static Kelp.Content.Scenery;
using static Kelp.Content.Shape;

namespace Kelp.Content;

/// <summary>A land of sweets at dusk: chocolate and candy canes, with a castle against the setting sun.</summary>
internal static class CandyflossArt
{
    private static readonly Color Night = Color.Hex(0x241660);
    private static readonly Color Violet = Color.Hex(0x45228A);
    private static readonly Color Orchid = Color.Hex(0x86349E);
    private static readonly Color Afterglow = Color.Hex(0xD4608F);
    private static readonly Color Sun = Color.Hex(0xFFD9A8);
    private static readonly Color FarHills = Color.Hex(0x8A3C9C);
    private static readonly Color Castle = Color.Hex(0x63298A);
    private static readonly Color Meadow = Color.Hex(0x461E74);
    private static readonly Color Foreground = Color.Hex(0x27114E);

    public static Theme Theme() => new(
        Backdrop("Candyfloss", View),
        Drifter("Cloud", Cloud),
        Wall("Candyfloss", Palette.Chocolate, Mould, Cane),
        [Ornament("Peppermint", Peppermint), Ornament("Doughnut", Doughnut), Ornament("Toffee", Toffee)],
        HudArt.Header("Candyfloss", Palette.Candy),
        Palette.Candy);

    private static void View(Brush p)
    {
        // Six stops lie 140 units apart, so the doubled Night and Afterglow leave a flat band at
        // each end.
        p.Fill(Box(-Side, -Bottom, 2 * Side, 700), Ink.Down(Night, Night, Violet, Orchid, Afterglow, Afterglow));
        Stars(p, 60, lowest: -110);
        p.Glow(20, 50, 230, Sun.Faded(0.5f));
        p.Fill(Circle(20, 40, 92), Ink.Down(Sun.Faded(0.85f), Afterglow));
        p.Scatter([(-160, -10, 0.8f), (170, -50, 0.65f), (130, 50, 0.5f)], () => Cloud(p));

        p.Fill(Hills(112, 22, 48, 0.6f), Ink.Down(FarHills, Afterglow));
        // Shares x = 20 with the sun, so the towers stand out against its disc.
        using (p.At(20, 146))
            Keep(p);
        p.Fill(Hills(164, 20, 90, 4.3f), Ink.Down(Castle, FarHills));
        Lollipop(p, -120, 168, 0.5f, Meadow);
        Lollipop(p, 138, 178, 0.42f, Meadow);
        p.Fill(Hills(236, 18, 66, 1.2f), Ink.Down(Meadow, Castle));
        var road = Path("M16 152C-20 176 70 190 20 230S-70 290-40 340H50C-10 300 30 270 56 232S-4 180 24 152Z");
        p.Fill(road, Afterglow.Faded(0.22f));
        Lollipop(p, -172, 196, 1, Foreground);
        Lollipop(p, 180, 226, 0.85f, Foreground);
        p.Fill(Hills(316, 14, 56, 2.6f), Foreground);
    }

    /// <summary>
    /// The parts are joined into one path because the ink is translucent: filled one by one, they
    /// would show denser patches where they overlap.
    /// </summary>
    private static void Cloud(Brush p) => p.Fill(
        Box(-90, 0, 180, 32, 16) + Circle(-44, 0, 26) + Circle(0, -10, 38) + Circle(46, 4, 24),
        Ink.Down(Palette.Candy.Light.Faded(0.45f), Afterglow.Faded(0.16f)));

    private static void Keep(Brush p)
    {
        p.Fill(Box(-58, -44, 116, 70), Castle);
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(-58, 54), (58, 54), (-28, 78), (28, 70), (0, 108)])
        {
            // The origin is the top of the tower's wall. Adding 20 to the height ends each wall at
            // y = 20 of the keep, inside the main block, which reaches 26.
            using var top = p.At(x, -height);
            p.Fill(Box(-10, 0, 20, height + 20), Castle);
            p.Fill(Path("M-11 3C-26-12-4-20 0-36C4-20 26-12 11 3Z"), Castle);
            p.Fill(Box(-3, 10, 6, 12, 3), Sun.Faded(0.9f));
        }
    }

    private static void Lollipop(Brush p, float x, float y, float size, Color color)
    {
        using var head = p.At(x, y, size);
        p.Fill(Circle(0, 0, 42) + Box(-4, 0, 8, 160), color);
        // Half circles that grow by about 6 in radius and end by turns right and left, at 10, -12,
        // 22, -24 and 32, which keeps the windings about 12 apart.
        var spiral = Path("M0 0A5 5 0 0 1 10 0A11 11 0 0 1-12 0A17 17 0 0 1 22 0A23 23 0 0 1-24 0A28 28 0 0 1 32-4");
        p.Stroke(spiral, Orchid.Faded(0.7f), 5);
    }

    private static void Mould(Brush p)
    {
        var dent = Box(-42, -28, 84, 54, 8);
        p.Fill(dent, Ink.Down(Palette.Chocolate.Main, Palette.Chocolate.Bright));
        // Solid's lighting turned over: shade under the top edge and light along the bottom make
        // the dent look pressed in.
        p.Edge(dent, Palette.Chocolate.Shade, 4);
        p.Edge(dent, Palette.Chocolate.Light, -3);
    }

    private static void Cane(Brush p)
    {
        const int Twist = TileBottom / 2;
        p.Fill(Upright(RailLeft, RailWidth), Palette.Cream.Main);
        // Starts one twist above the tile's top, so that any part of a stripe hanging below its
        // own step also enters there.
        for (int y = -TileBottom - Twist; y < TileBottom; y += Twist)
        {
            using (p.At(RailLeft, y))
                p.Fill(Path("M0 0C16 6 40 40 56 46V92C40 86 16 52 0 46Z"), Palette.Strawberry.Main);
        }
    }

    private static void Peppermint(Brush p)
    {
        var sweet = Circle(0, 0, 48);
        p.Shadow(sweet, 8);
        p.Solid(sweet, Palette.Cream with { Deep = Palette.Teal.Deep });
        // Each wedge covers 30 degrees of the rim, from straight up to (24, -41.6) on radius 48,
        // so six of them leave equal gaps of cream.
        p.AllRound(6, () => p.Fill(Path("M0 0Q-10-26 0-48A48 48 0 0 1 24-41.6Q4-26 0 0Z"), Palette.Teal.Main));
        p.Edge(sweet, Palette.Shadow.Faded(0.2f), -7);
        p.Stroke(Arc(38, 200, 60), Color.White.Faded(0.8f), 6);
    }

    private static void Doughnut(Brush p)
    {
        var ring = Circle(0, 0, 50) + Hole(13);
        p.Shadow(ring, 8);
        p.Solid(ring, Palette.Sandstone with { Deep = Palette.Chocolate.Deep });
        // Hole runs against the star's direction, so the windings cancel and it stays open. At 17
        // against the dough's 13 it leaves a rim of dough in view.
        p.Solid(Star(9, 48, 38).Rounded(9) + Hole(17), Palette.Candy, outline: 0, bevel: 3);
        Color[] sprinkles = [Color.White, Palette.Lemon.Main, Palette.Soda.Main];
        for (int i = 0; i < 9; i++)
        {
            // Steps of 40 degrees close the circle in nine, with radii alternating between 27 and
            // 32: i = 4 gives radius 27 at 160 degrees.
            var place = Polar(27 + i % 2 * 5, 40 * i);
            using (p.At(place.X, place.Y, turn: 67 * i))
                p.Stroke(Line(-4, 0, 4, 0), sprinkles[i % sprinkles.Length], 4.5f);
        }
    }

    private static void Toffee(Brush p)
    {
        using var tilt = p.At(0, 0, turn: -48);
        var sweet = Oval(0, 0, 36, 29);
        p.Shadow(sweet, 8);
        // The wrapper ends go on before the sweet, which then covers their points at x = 26 and
        // -26.
        p.BothSides(() => p.Solid(Path("M26 0L58-26Q66-14 60-7Q68 0 60 7Q66 14 58 26Z"), Palette.Lemon, outline: 3.5f, bevel: 3));
        p.Solid(sweet, Palette.Orange);
        using (p.Inside(sweet))
            p.Stroke(Path("M-24-30Q-8 0-24 30M-4-30Q12 0-4 30M16-30Q32 0 16 30"), Palette.Cream.Main.Faded(0.8f), 7);
    }
}
