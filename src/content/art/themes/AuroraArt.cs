/*
 * Builds the Aurora theme by handing private painters and palette swatches to shared helpers. Each
 * painter works on the Brush it is given, from back to front, so the order of its calls decides
 * what covers what. View is the longest chain: sky, curtains of light, peaks, haze, water, pines
 * and a near bank. No painter keeps state between calls, and the random sources made here have
 * fixed seeds, so their numbers repeat on every painting.
 */
using static Kelp.Content.Scenery;
using static Kelp.Content.Shape;

namespace Kelp.Content;

/// <summary>A polar night: ice and amethyst, with northern lights over snowy peaks.</summary>
internal static class AuroraArt
{
    private static readonly Color Zenith = Color.Hex(0x0B1040);
    private static readonly Color Midnight = Color.Hex(0x14246A);
    private static readonly Color Horizon = Color.Hex(0x2472A0);
    private static readonly Color GreenLight = Color.Hex(0x46F5B4);
    private static readonly Color VioletLight = Color.Hex(0xA66BFF);
    private static readonly Color Snow = Color.Hex(0x9CC4F0);
    private static readonly Color Rock = Color.Hex(0x2C4C9A);
    private static readonly Color Forest = Color.Hex(0x15296A);
    private static readonly Color NearForest = Color.Hex(0x0A143E);

    public static Theme Theme() => new(
        Backdrop("Aurora", View),
        Drifter("Flurry", Flurry),
        Wall("Aurora", Palette.Ice, Glaze, Amethyst),
        [Ornament("Crystals", Crystals), Ornament("Lantern", Lantern), Ornament("Snowflake", Snowflake)],
        HudArt.Header("Aurora", Palette.Iris),
        Palette.Iris);

    private static void View(Brush p)
    {
        // Four even stops over 700 units: the repeated Zenith keeps the top third, about 233
        // units, one flat colour.
        p.Fill(Box(-Side, -Bottom, 2 * Side, 700), Ink.Down(Zenith, Zenith, Midnight, Horizon));
        Stars(p, 110, lowest: 40);
        Curtain(p, -210, 0.26f, 3.4f, VioletLight);
        Curtain(p, -90, -0.24f, 0.5f, GreenLight);

        // The feet land at 183, 188.5 and 190 (30 + 170 * 0.9 for the first), below 176 where the
        // water starts, so the later fills hide them. The biggest peak comes last to stand in
        // front.
        Peak(p, -150, 30, 0.9f);
        Peak(p, 165, 44, 0.85f);
        Peak(p, 14, -14, 1.2f);
        p.Fill(Box(-Side, 70, 2 * Side, 110), Ink.Down(Horizon.Faded(0), Horizon.Faded(0.85f)));
        p.Fill(Box(-Side, 168, 2 * Side, 8), Forest);
        p.Fill(Box(-Side, 176, 2 * Side, Bottom - 176), Ink.Down(Horizon, Forest, NearForest));
        Ripples(p);

        var random = new Random(5);
        // Trees grow towards the sides: the last term adds nothing at x = 0 and 0.1 at x = 110.
        for (int x = -Side; x < Side; x += 11)
            Pine(p, x, 178, random.Between(0.16f, 0.26f) + Math.Abs(x) / 1100f, Forest);
        p.BothSides(() =>
        {
            Pine(p, 130, 340, 0.95f, NearForest);
            Pine(p, 186, 340, 1.7f, NearForest);
        });
        p.Fill(Hills(326, 12, 70, 1.5f), Ink.Down(Rock, NearForest, NearForest));
    }

    /// <summary>Upright shafts of light, side by side along a wave.</summary>
    private static void Curtain(Brush p, float height, float slope, float phase, Color color)
    {
        const int Shaft = 2;
        // Alpha multipliers for seven even stops: the light builds up to full at five sixths of
        // the way down, then dies out at the hem.
        float[] downTheShaft = [0, 0.08f, 0.2f, 0.36f, 0.6f, 1, 0];
        for (int x = -Side; x < Side; x += Shaft)
        {
            float hem = height + slope * x + 26 * MathF.Sin(x / 52f + phase);
            float length = 170 + 26 * MathF.Sin(x / 23f) + 10 * MathF.Sin(x / 6.1f);
            var light = color.Faded(0.5f + 0.12f * MathF.Sin(x / 37f + phase) + 0.04f * MathF.Sin(x / 4.3f));
            var shaft = Ink.Down(Array.ConvertAll(downTheShaft, strength => light.Faded(strength)));
            // Whole tops and heights, with a whole x and width, lay the shafts edge to edge
            // without overlap or half-covered rows.
            p.Fill(Box(x, MathF.Round(hem - length), Shaft, MathF.Round(length)), shaft);
        }
    }

    private static void Peak(Brush p, float x, float y, float size)
    {
        using var summit = p.At(x, y, size);
        p.Fill(Path("M0 0L40 44L56 50L160 170H-160L-70 66L-46 54Z"), Rock);
        var cap = Path("M0 0L40 44L56 50L74 71L44 64L34 84L12 62L-8 88L-24 62L-44 80L-70 66L-46 54Z");
        p.Fill(cap, Ink.Down(Snow, Snow.Faded(0.55f)));
        p.Fill(Path("M0 0L40 44L56 50L160 170H30L4 110L16 70L-4 40Z"), Forest.Faded(0.5f));
    }

    private static void Ripples(Brush p)
    {
        var random = new Random(8);
        // Each ripple draws its centre from the sequence before its half-width, so an added or
        // swapped call moves the ones after it. Alpha falls from 142/520, about 0.27, to 25/520,
        // about 0.05, at y = 305.
        for (int y = 188; y < 310; y += 9)
            p.Fill(Oval(random.Between(-60, 60), y, random.Between(30, 90), 1.6f), GreenLight.Faded((330 - y) / 520f));
    }

    /// <summary>
    /// The origin is the foot of the trunk and the tip is at -130, so size 1.7 at y = 340 reaches
    /// up to 119.
    /// </summary>
    private static void Pine(Brush p, float x, float y, float size, Color color)
    {
        using var foot = p.At(x, y, size);
        p.Fill(Path("M0-130Q8-106 20-92L10-94Q18-70 30-56L17-59Q26-30 42-14L4-18V0"
            + "H-4V-18L-42-14Q-26-30-17-59L-30-56Q-18-70-10-94L-20-92Q-8-106 0-130Z"), color);
    }

    private static void Flurry(Brush p) =>
        p.Scatter([(-80, 24, 1.5f), (-10, -30, 2.2f), (76, 28, 1.1f)], () => Motifs.Snowflake(p, Snow.Faded(0.4f), 1.1f));

    private static void Glaze(Brush p) =>
        p.Fill(Path("M-14-42H12L-34 40H-56ZM22-42H30L-16 40H-24Z"), Ink.Down(Color.White.Faded(0.55f), Color.White.Faded(0.05f)));

    private static void Amethyst(Brush p)
    {
        const int Facet = TileBottom / 2;
        p.Fill(Upright(RailLeft, RailWidth), Palette.Iris.Main);
        for (int y = -TileBottom; y < TileBottom; y += Facet)
        {
            using var corner = p.At(RailLeft, y);
            p.Fill(Path("M0 0L56 52L0 104Z"), Ink.Down(Palette.Iris.Light, Palette.Iris.Main));
            // The path is left open so that no line runs down the rail's edge.
            p.Stroke(Path("M0 0L56 52L0 104"), Palette.Iris.Light, 2);
        }
    }

    private static void Crystals(Brush p)
    {
        var crystal = Path("M-11 0L-18-70L0-96L18-70L11 0Z");
        foreach (var (turn, size) in (ReadOnlySpan<(float, float)>)[(-34, 0.78f), (32, 0.7f), (0, 1.05f)])
        {
            // A quarter of the angle is also the sideways offset: the -34 crystal starts at -8.5
            // and leans left. The upright one is painted last, in front.
            using var root = p.At(turn / 4, 44, size, turn);
            p.Solid(crystal, Palette.Raspberry, bevel: 0);
            p.Fill(Path("M-11 0L-18-70L0-96L-4-66L-2 0Z"), Color.White.Faded(0.5f));
        }

        // Covers the crystals' roots at y = 44. Joined as one shape, box and oval share a single
        // outline.
        p.Solid(Box(-38, 36, 76, 22, 11) + Oval(0, 40, 22, 12), Palette.Pearl, outline: 3, bevel: 3);
    }

    private static void Lantern(Brush p)
    {
        p.Glow(0, 6, 66, Palette.Gold.Main);
        p.Stroke(Circle(0, -50, 10), Palette.Iron.Deep, 6);
        var glass = Path("M-28-20H28L21 40H-21Z");
        p.Fill(glass, Ink.Around(0, 12, 40, (0, Color.White), (0.4f, Palette.Gold.Light), (1, Palette.Orange.Main)));
        p.Stroke(glass, Palette.Iron.Deep, 6);
        using (p.At(0, 14, 1.5f))
            p.Fill(Motifs.Drop, Ink.Down(Palette.Orange.Shade, Palette.Lemon.Main));
        // Goes on after the glass and the ring to cover the ends of their strokes.
        p.Solid(Path("M-34-20L-10-42H10L34-20Z") + Box(-25, 40, 50, 10, 4), Palette.Iron, outline: 3, bevel: 3);
    }

    private static void Snowflake(Brush p)
    {
        // The scale of 5 applies to widths too: the star's outline of 0.5 comes out as 2.5.
        using var size = p.At(0, 0, 5, turn: 12);
        Motifs.Snowflake(p, Palette.Ice.Deep, 3.3f);
        Motifs.Snowflake(p, Color.White, 1.9f);
        p.Solid(Star(6, 3.6f, 2.6f), Palette.Soda, outline: 0.5f, bevel: 0.4f);
    }
}
