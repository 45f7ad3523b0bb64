/*
 * Paints the button signs and the larger emblems, in texels from each sprite's centre with y
 * downwards. The plain signs go through Glyph, which takes a filled shape and a stroked one and
 * lays a white copy over a dark one. The emblems call Brush.Sprite themselves and build up from
 * back to front, so moving a call changes what hides what. Shine adds the white glint on the coin
 * and the trophy.
 */
using static Kelp.Content.Shape;

namespace Kelp.Content;

/// <summary>Signs for buttons and switches, and the emblems of money and success.</summary>
public static class IconArt
{
    /// <summary>
    /// For signs made of lines alone. It must stay above them, since static initializers run from
    /// top to bottom and Close and Console would otherwise receive null.
    /// </summary>
    private static readonly Shape None = new(_ => { });

    public static Sprite Sound { get; } =
        Glyph("Sound", Path("M-24-8H-15L-3-19V19L-15 8H-24Z"), Path("M8-9Q14 0 8 9M17-18Q30 0 17 18"), 6);

    /// <summary>
    /// The small bar is filled, while the box and the zigzags are only stroked, so the box stays
    /// hollow.
    /// </summary>
    public static Sprite Vibration { get; } = Glyph(
        "Vibration",
        Path("M-11 15H11V21H-11Z"),
        Box(-12, -23, 24, 46, 5) + Path("M-23-13L-28-5L-23 4L-28 13M23-13L28-5L23 4L28 13"),
        5);

    public static Sprite Close { get; } = Glyph("Close", None, Path("M-16-16L16 16M16-16L-16 16"), 12);

    public static Sprite Console { get; } = Glyph("Console", None, Path("M-22-15L-6 0L-22 15M4 16H23"), 8);

    /// <summary>
    /// The arc starts at 30 degrees and sweeps 285, so it ends at 315, near (16, -16), beside the
    /// slanting edge of the arrowhead.
    /// </summary>
    public static Sprite Retry { get; } = Glyph("Retry", Path("M25-23V-8H10Z"), Arc(23, 30, 285), 8);

    /// <summary>Laid over a switch that is off.</summary>
    public static Sprite CrossOut { get; } = Brush.Sprite("Cross-out", 96, 96, p =>
    {
        // The white stroke is 7 wider than the red one, which leaves a rim of 3.5 on each side to
        // part the slash from the sign below.
        var slash = Line(-30, -30, 30, 30);
        p.Stroke(slash, Color.White, 17);
        p.Stroke(slash, Palette.Danger, 10);
    });

    public static Sprite Coin { get; } = Brush.Sprite("Coin", 128, 128, p =>
    {
        // The sunken face has a radius of 41, so the star's tips at 34 stay clear of its edge.
        var (face, gold) = (Circle(0, 0, 41), Palette.Gold);
        p.Shadow(Circle(0, 0, 53), 5);
        p.Solid(Circle(0, 0, 53), gold);
        p.Fill(face, Ink.Down(gold.Shade, gold.Main));
        p.Edge(face, gold.Deep.Faded(0.35f), 4);
        p.Solid(Shape.Star(5, 34, 17).Rounded(6), Palette.Lemon with { Deep = gold.Shade, Main = Palette.Lemon.Bright }, 2, 2);
        Shine(p, -32, -34, 1.7f);
    });

    public static Sprite Star { get; } = Brush.Sprite("Star", 176, 176, p =>
    {
        // The shift lasts to the end of the painter, so shadow, star and sheen move down together.
        using var middle = p.At(0, 4);
        var star = Shape.Star(5, 86, 45).Rounded(16);
        p.Shadow(star, 6);
        p.Solid(star, Palette.Gold, outline: 5, bevel: 6);
        p.Fill(Shape.Star(5, 54, 28).Rounded(10), Ink.Down(Palette.Gold.Light, Palette.Gold.Light.Faded(0)));
    });

    /// <summary>Points up. The fingertip is 22 texels left of the centre and 92 above it.</summary>
    public static Sprite Hand { get; } = Brush.Sprite("Hand", 176, 224, p =>
    {
        var glove = Palette.Pearl with { Main = Color.White, Shade = Palette.Pearl.Main, Deep = Palette.Outline };
        // The fingertip is the arc of radius 17 around (-22, -76). Whoever moves it must also
        // correct the position given in the summary.
        var hand = Path("M-39 18V-76A17 17 0 0 1-5-76V-26C0-40 20-38 22-20C28-32 46-28 47-10C54-20 70-14 70 2V28Q70 54 52 70H-22"
            + "Q-44 52-70 14C-80-4-58-16-47 4Z");
        p.Shadow(hand, 8);
        p.Solid(hand, glove, outline: 5, bevel: 7);
        p.Stroke(Path("M-5-26V0M22-20V3M47-10V7"), glove.Deep, 4);
        // The cuff comes last because it hides the flat end of the hand at y = 70.
        p.Solid(Box(-30, 68, 90, 28, 12), Palette.Sky with { Deep = glove.Deep }, outline: 5);
    });

    public static Sprite Trophy { get; } = Brush.Sprite("Trophy", 256, 256, p =>
    {
        var gold = Palette.Gold;
        // The handle's ends lie behind the cup, which is why both strokes come before it. Widths
        // of 24 and 14 leave a dark rim of 5, the same as the outlines of the other pieces.
        var handle = Path("M60-78H98C104-30 84-6 44 2");
        p.BothSides(() =>
        {
            p.Stroke(handle, gold.Deep, 24);
            p.Stroke(handle, Ink.Down(gold.Bright, gold.Shade), 14);
        });
        p.Solid(Path("M-12 20H12Q12 60 40 76H-40Q-12 60-12 20Z"), gold, outline: 5);
        p.Solid(Path("M-68-98H68C70-20 44 32 0 32S-70-20-68-98Z"), gold, outline: 5, bevel: 7);
        p.Solid(Box(-76, -112, 152, 20, 10), gold, outline: 5);
        p.Solid(Box(-60, 76, 120, 38, 10), Palette.Velvet, outline: 5);
        p.Solid(Box(-28, 88, 56, 12, 4), gold, outline: 0, bevel: 2);
        p.Stroke(Path("M-50-74Q-49-36-36-12"), Color.White.Faded(0.75f), 9);
        using (p.At(4, -38))
            p.Solid(Shape.Star(5, 36, 18).Rounded(6), Palette.Cream with { Deep = gold.Shade }, outline: 3, bevel: 2);
        Shine(p, 62, -102, 2.4f);
    });

    internal static IEnumerable<Sprite> Sprites => [Sound, Vibration, Close, Console, Retry, CrossOut, Coin, Star, Hand, Trophy];

    /// <summary>A white sign with a dark edge, for any button.</summary>
    private static Sprite Glyph(string name, Shape solid, Shape lines, float weight) => Brush.Sprite(name, 96, 96, p =>
    {
        // The dark layer is 6 wider and 1.5 lower, so it shows by about 3 at the sides, 1.5 above
        // and 4.5 below.
        using (p.At(0, 1.5f))
            Layer(Palette.Outline.Faded(0.75f), 6);
        Layer(Color.White, 0);

        // The filled shape is stroked as well, so it grows by half the weight all round and
        // matches the lines. Close, with a weight of 12, gets a dark stroke of 18 under a white
        // one of 12.
        void Layer(Color color, float spread)
        {
            p.Stroke(solid + lines, color, weight + spread);
            p.Fill(solid, color);
        }
    });

    private static void Shine(Brush p, float x, float y, float size)
    {
        // The glint reaches 10 from its origin, so a size of 1.7 makes it reach 17 texels.
        using (p.At(x, y, size))
            p.Fill(Motifs.Glint, Color.White);
    }
}
