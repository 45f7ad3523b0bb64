/*
 * Paints the slot, badges, round buttons and header tiles of the play screen, each by handing a
 * painter to Brush.Sprite. Coordinates are texels from the sprite's centre with y downwards, and
 * later paint covers earlier paint, so the order of calls is the order of depth. Round and Inset
 * hold what the buttons and the two badges share, while Header builds a tile from the colours that
 * a theme hands it.
 */
using static Kelp.Content.Shape;

namespace Kelp.Content;

/// <summary>What is on the screen during play, apart from the icons.</summary>
public static class HudArt
{
    /// <summary>A sunken slot for a number, on any header. Stretch it sideways only.</summary>
    public static Sprite Pill { get; } = Brush.Sprite("Pill", 96, 96, p =>
    {
        // The slot starts 3 texels from the sprite's side and its corners take 43 more, so the
        // border of 46 holds each round end whole and only the 4 texels between them stretch.
        var slot = Box(-45, -45, 90, 90, 43);
        p.Stroke(slot, Ink.Down(Color.White.Faded(0.1f), Color.White.Faded(0.6f)), 5);
        p.Fill(slot, Palette.Shadow.Faded(0.62f));
        p.Edge(slot, Palette.Shadow.Faded(0.4f), 7);
    }, border: 46);

    /// <summary>Takes the level number.</summary>
    public static Sprite LevelBadge { get; } = Brush.Sprite("Level badge", 208, 208, p =>
    {
        var rosette = Star(14, 94, 80).Rounded(10);
        p.Shadow(rosette, 6);
        p.Solid(rosette, Palette.Gold);
        Inset(p, 66, Palette.Gold, Ink.Down(Palette.Outline, Palette.Iris.Shade));
    });

    /// <summary>An alarm clock, so that nobody takes it for a jelly. Its face takes the seconds that are left.</summary>
    public static Sprite CountdownBadge { get; } = Brush.Sprite("Countdown badge", 192, 192, p =>
    {
        // Legs and bells come before the body, whose circle of 59 then covers their inner ends.
        p.BothSides(() =>
        {
            p.Solid(Path("M24 44L44 70L54 62L40 36Z"), Palette.Gold, outline: 3, bevel: 2);
            using var bell = p.At(0, 0, turn: 36);
            p.Solid(Path("M-26-58A26 25 0 0 1 26-58Z"), Palette.Gold);
            // Before the turn this arc is centred straight above the bell, 258 + 12 = 270 degrees.
            // Its outer edge is at 92 + 2.5 = 94.5, just within the sprite's 96.
            p.Stroke(Arc(92, 258, 24), Color.White, 5);
        });
        p.Solid(Box(-9, -74, 18, 16, 4), Palette.Gold, outline: 3, bevel: 2);
        p.Solid(Circle(0, 0, 59), Palette.Strawberry);
        Inset(p, 45, Palette.Strawberry, Ink.Down(Palette.Cream.Main, Color.White));
    });

    public static Sprite RoundButton { get; } = Round("Round button", Palette.Sky);

    public static Sprite RedRoundButton { get; } = Round("Red round button", Palette.Strawberry);

    /// <summary>
    /// Header tiles are absent here because each Theme lists its own.
    /// </summary>
    internal static IEnumerable<Sprite> Sprites => [Pill, LevelBadge, CountdownBadge, RoundButton, RedRoundButton];

    /// <summary>Opaque for its top 200 texels, which hide the foot of a passed level part; below that it drips.</summary>
    internal static Sprite Header(string theme, Swatch colors) => Brush.Sprite($"{theme} header", 360, 264, p =>
    {
        // The shape runs past the sprite at the top and both sides, so no outline shows there. It
        // is 70 low at both x = -180 and x = 180, which lets tiles meet without a step; keep those
        // two heights equal.
        var glaze = Path("M-220-150H220V70H180C160 70 156 76 154 88C150 108 122 108 118 88C116 74 106 70 90 70C64 70 62 86 40 86"
            + "C18 86 16 70-10 70C-34 70-42 76-43 96C-44 122-80 122-81 96C-82 78-88 72-100 72C-116 72-118 82-134 82"
            + "C-152 82-156 70-180 70H-220Z");
        p.Shadow(glaze, 8);
        p.Stroke(glaze, colors.Deep, 8);
        p.Fill(glaze, Ink.Down(colors.Shade, colors.Main, colors.Main, colors.Bright));
        p.Edge(glaze, colors.Light.Faded(0.6f), -15);
        p.Edge(glaze, colors.Shade, -9);
        p.Stroke(Path("M-71 80L-70 94M128 76L130 85"), Color.White.Faded(0.85f), 6);
        p.Scatter([(-140, -104, 1), (-20, 44, 0.7f), (60, -112, 0.6f), (160, 36, 0.9f)],
            () => Motifs.Bubble(p, colors.Light.Faded(0.6f)));
    });

    private static Sprite Round(string name, Swatch colors) => Brush.Sprite(name, 128, 128, p =>
    {
        p.Shadow(Circle(0, 0, 53), 5);
        p.Solid(Circle(0, 0, 52), Palette.Cream with { Deep = colors.Deep }, outline: 3, bevel: 3);
        p.Solid(Circle(0, 0, 44), colors, outline: 0, bevel: 3);
        p.Fill(Oval(0, -19, 31, 20), Ink.Down(Color.White.Faded(0.4f), Color.White.Faded(0.05f)));
    });

    private static void Inset(Brush p, float radius, Swatch frame, Ink face)
    {
        // The opaque face covers the inner half of the rim, so 4 of its 8 texels stay visible.
        var hollow = Circle(0, 0, radius);
        p.Stroke(hollow, Ink.Down(frame.Shade, frame.Light), 8);
        p.Fill(hollow, face);
        p.Edge(hollow, Palette.Shadow.Faded(0.4f), 6);
    }
}
