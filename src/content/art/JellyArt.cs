/*
 * Builds the look of each level's jelly: a sprite and the swatch it was painted with, in level
 * order. Look gives Brush.Sprite a painter that calls Paint, which lays down the flesh, then the
 * level's own filling, then the skin, rim lights and sheen that all jellies share. A filling is a
 * method that takes the brush and the colours, so a new kind needs only such a method and an entry
 * in Levels. Flesh and Highlight also serve the mascots, whose looks change with them.
 */
using static Kelp.Content.Shape;

namespace Kelp.Content;

/// <summary>How the jellies of one level look.</summary>
public sealed record JellyLook(Sprite Sprite, Swatch Colors);

/// <summary>The jellies. Light and dark levels alternate, and neighbours have different fillings.</summary>
public static class JellyArt
{
    /// <summary>The largest jelly's width on the screen.</summary>
    private const int Side = 336;

    /// <summary>By level. Each sprite is one unit across, and its body fills it.</summary>
    public static IReadOnlyList<JellyLook> Levels { get; } =
    [
        Look("Lemon", Palette.Lemon, Bubbles),
        Look("Strawberry", Palette.Strawberry, Seeds),
        Look("Soda", Palette.Soda, Bubbles),
        Look("Grape", Palette.Grape, Glitter),
        Look("Lime", Palette.Lime, Segments),
        Look("Raspberry", Palette.Raspberry, Beads),
        Look("Orange", Palette.Orange, Segments),
        Look("Blueberry", Palette.Blueberry, Glitter),
        Look("Bubblegum", Palette.Bubblegum, Swirl),
        Look("Emerald", Palette.Emerald, Seeds),
        Look("Pearl", Palette.Pearl, Swirl),
        Look("Cola", Palette.Cola, Bubbles),
    ];

    /// <summary>Light enters a jelly at the top and gathers at the bottom. The body reaches about 100 from the origin.</summary>
    internal static void Flesh(Brush p, Shape body, Swatch colors) => p.Fill(body, Ink.Around(0, 42, 142,
        (0, Color.Lerp(colors.Main, colors.Light, 0.7f)), (0.42f, colors.Main), (0.62f, colors.Main), (1, colors.Shade)));

    /// <summary>
    /// Sits at the upper left, about 20 to 80 from the origin. The caller sets the scale: jellies
    /// use it as it is, mascots at 0.9.
    /// </summary>
    internal static void Highlight(Brush p)
    {
        var streak = Path("M-72-40C-68-58-51-74-33-79C-22-81-19-70-28-65C-42-58-51-50-59-38C-63-31-73-31-72-40Z");
        p.Fill(streak, Ink.Down(Color.White, Color.White, Color.White.Faded(0.7f)));
        p.Fill(Oval(-8, -78, 7, 5), Color.White.Faded(0.95f));
    }

    private static JellyLook Look(string name, Swatch colors, Action<Brush, Swatch> filling) =>
        new(Brush.Sprite($"{name} jelly", Side, Side, p => Paint(p, colors, filling), pixelsPerUnit: Side), colors);

    private static void Paint(Brush p, Swatch colors, Action<Brush, Swatch> filling)
    {
        // Painters work in a circle of 100, whatever the size of the sprite. For a side of 336 the
        // scale is 167 / 100 = 1.67, which leaves one texel clear at the edge.
        using var scope = p.At(0, 0, (Side / 2 - 1) / 100f);
        Flesh(p, Circle(0, 0, 99), colors);
        // The filling goes between flesh and skin, so that the shading and the sheen lie over it
        // and it seems to be inside.
        filling(p, colors);

        var (light, skin) = (colors.Light, colors.Shade);
        // The stroke covers 86 - 13 = 73 to 99. The ink is still clear at 0.73 of 100, so the
        // shading starts without a visible inner edge; change the two together.
        p.Stroke(Circle(0, 0, 86), Ink.Around(0, 0, 100, (0.73f, skin.Faded(0)), (0.88f, skin.Faded(0.3f)), (1, skin)), 26);
        // Both arcs join the same two points, but the flatter one of radius 104 passes about 11
        // higher at the middle, which leaves a crescent of light.
        p.Blur(Path("M-76 44A88 88 0 0 0 76 44A104 104 0 0 1-76 44Z"), light.Faded(0.95f), 2.6f);
        p.Stroke(Circle(0, 0, 94.5f), Ink.Down(light, light.Faded(0.35f), light.Faded(0.7f)), 3);
        // The outline covers 96 to 100, and the light ring before it 93 to 96, so they touch
        // without overlapping.
        p.Stroke(Circle(0, 0, 98), Color.Lerp(skin, colors.Deep, 0.8f), 4);

        var sheen = Path("M-78-34A85 85 0 0 1 78-34C80-18 40-30 0-30S-80-18-78-34Z");
        p.Fill(sheen, Ink.Down(Color.Lerp(light, Color.White, 0.5f).Faded(0.75f), light.Faded(0.3f), light.Faded(0.04f)));
        Highlight(p);
        p.Stroke(Arc(83, 24, 26), Color.White.Faded(0.7f), 4.5f);
    }

    /// <summary>
    /// Each entry is x, y and scale. A bubble reaches about 10, so a scale of 0.5 makes it reach 5.
    /// </summary>
    private static void Bubbles(Brush p, Swatch colors) => p.Scatter(
        [(-50, 46, 1), (-68, 30, 0.5f), (-28, 62, 0.5f), (44, 50, 0.7f), (62, -36, 0.8f), (20, 64, 0.4f), (42, -52, 0.45f)],
        () => Motifs.Bubble(p, colors.Light));

    private static void Seeds(Brush p, Swatch colors) => p.AllRound(11, () =>
    {
        var seed = Path("M0 58C6 66 5 74 0 74S-6 66 0 58Z");
        p.Stroke(seed, colors.Shade.Faded(0.35f), 4);
        p.Fill(seed, Color.Lerp(colors.Light, Palette.Lemon.Light, 0.6f).Faded(0.8f));
    });

    private static void Segments(Brush p, Swatch colors)
    {
        // The corners span 73 to 107 degrees, 34 in all. Nine segments stand 40 degrees apart,
        // which leaves gaps of about 6.
        var segment = Polygon(new(0, 14), Polar(80, 73), Polar(82, 90), Polar(80, 107)).Rounded(11);
        var pulp = Ink.Down(colors.Light.Faded(0), colors.Light.Faded(0.1f), colors.Light.Faded(0.62f));
        p.AllRound(9, () => p.Fill(segment, pulp));
    }

    /// <summary>
    /// Ten beads at 64 from the centre stand nearly 40 apart and are 36 wide, so they do not touch.
    /// </summary>
    private static void Beads(Brush p, Swatch colors) => p.AllRound(10, () =>
        p.Fill(Circle(0, 64, 18), Ink.Down(colors.Light.Faded(0), colors.Light.Faded(0.5f))));

    /// <summary>
    /// Each blade runs from 10 to 94, short of the body's edge at 99.
    /// </summary>
    private static void Swirl(Brush p, Swatch colors) => p.AllRound(6, () => p.Fill(
        Path("M0 10C26 26 32 62 0 94Q22 94 42 84C56 50 34 20 0 10Z"),
        Ink.Down(colors.Shade.Faded(0), colors.Shade.Faded(0.6f))));

    private static void Glitter(Brush p, Swatch colors) => p.Scatter(
        [(-50, 48, 1.4f), (-72, 28, 0.6f), (-22, 62, 0.6f), (42, 52, 1), (60, -42, 1.3f), (14, 66, 0.5f), (36, -58, 0.6f)],
        () => p.Fill(Motifs.Glint, Color.Lerp(colors.Light, Color.White, 0.6f).Faded(0.85f)));
}
