/*
 * Paints the window panel, the ribbons, the buttons and the grounds of the ads. Panel and the
 * buttons have borders, so they can be stretched while their corners keep their shape. Ribbon and
 * Button each make one design in several colours, and Button returns a face and a base cut from
 * the same slab, so that one fits over the other.
 */
using static Kelp.Content.Shape;

namespace Kelp.Content;

/// <summary>A chunky button: the face stands a little above the base, and sinks onto it when pressed.</summary>
public sealed record ButtonLook(Sprite Face, Sprite Base, Swatch Colors);

/// <summary>Windows, dialogs and the placeholder ads.</summary>
public static class WindowArt
{
    public static Sprite Panel { get; } = Brush.Sprite("Panel", 256, 256, p =>
    {
        // The border of 112 must hold every corner. The lowest ones of the paper need the most: 36
        // texels in from the edge plus a radius of 62 makes 98.
        var (frame, paper) = (Box(-120, -120, 240, 240, 84), Box(-96, -96, 192, 188, 62));
        var colors = Palette.Iris;
        p.Stroke(frame, colors.Deep, 12);
        p.Fill(frame, colors.Main);
        p.Edge(frame, colors.Light, 7);
        p.Edge(frame, colors.Shade, -12);
        p.Stroke(paper, colors.Deep, 8);
        p.Fill(paper, Palette.Cream.Main);
        p.Edge(paper, Palette.Cream.Shade, 12);
    }, border: 112);

    /// <summary>Takes a title 32 texels above its centre.</summary>
    public static Sprite WinRibbon { get; } = Ribbon("Win ribbon", Palette.Strawberry);

    /// <inheritdoc cref="WinRibbon"/>
    public static Sprite LoseRibbon { get; } = Ribbon("Lose ribbon", Palette.Sky);

    public static ButtonLook GreenButton { get; } = Button("Green button", Palette.Leaf);

    public static ButtonLook OrangeButton { get; } = Button("Orange button", Palette.Orange);

    public static ButtonLook BlueButton { get; } = Button("Blue button", Palette.Sky);

    /// <summary>The ground of a full-screen ad, smooth enough to be stretched to twice its size.</summary>
    public static Sprite AdCard { get; } = Brush.Sprite("Ad card", 384, 384, p =>
    {
        var card = Box(-191, -191, 382, 382, 22);
        // The corners are 191 * 1.41 = 270 from the centre, so the colours run right out to them.
        // The rays, at 280, go further and are therefore clipped to the card.
        p.Fill(card, Ink.Around(0, 0, 270, (0, Palette.Soda.Main), (1, Palette.Sky.Shade)));
        using (p.Inside(card))
            Motifs.Rays(p, 280, Color.White.Faded(0.45f));
        p.AllRound(7, () =>
        {
            // Each glint is about 158 from the centre, and the seven stand some 51 degrees apart.
            using (p.At(24, -156, 1.1f))
                p.Fill(Motifs.Glint, Color.White);
        });
    });

    /// <summary>The ground of the banner ad, at half the size of its strip.</summary>
    public static Sprite AdBanner { get; } = Brush.Sprite("Ad banner", 540, 65, p =>
    {
        // The sprite is 65 high, so a box of 66 passes its edges by half a texel and leaves no
        // half-covered rows.
        p.Fill(Box(-270, -33, 540, 66), Ink.Down(Palette.Iris.Deep, Palette.Shadow));
        // Each stripe is 20 wide and leans 30 to the right. Starting at -290 brings the leaning
        // top of the first one into the left corner.
        for (int x = -290; x < 290; x += 40)
            p.Fill(Polygon(new(x, 33), new(x + 30, -33), new(x + 50, -33), new(x + 20, 33)), Palette.Iris.Main.Faded(0.1f));
        p.Fill(Box(-270, -32.5f, 540, 2), Palette.Iris.Main);
    }, pixelsPerUnit: 60);

    /// <summary>
    /// A button look counts as two sprites here, its face and its base.
    /// </summary>
    internal static IEnumerable<Sprite> Sprites =>
    [
        Panel, WinRibbon, LoseRibbon, AdCard, AdBanner,
        GreenButton.Face, GreenButton.Base, OrangeButton.Face, OrangeButton.Base, BlueButton.Face, BlueButton.Base,
    ];

    private static Sprite Ribbon(string name, Swatch colors) => Brush.Sprite(name, 960, 208, p =>
    {
        var band = Path("M-372-74Q0-116 372-74Q380-6 372 62Q0 20-372 62Q-380-6-372-74Z");
        p.BothSides(() =>
        {
            // The tails take tones one step darker than the band, and come first so that the band
            // covers their inner ends.
            p.Solid(Path("M320-40L470-26L432 32L466 96L320 84Z"), colors with { Main = colors.Shade, Light = colors.Main }, 5, 5);
            p.Fill(Path("M320 86V50L374 62Z"), colors.Deep);
        });
        p.Solid(band, colors, outline: 5, bevel: 7);
        // The gold lines follow the band's curves, 18 inside the upper edge and 20 inside the
        // lower.
        p.Stroke(Path("M-370-56Q0-98 370-56M-370 42Q0 0 370 42"), Palette.Gold.Bright, 4);
    });

    private static ButtonLook Button(string name, Swatch colors)
    {
        // The slab starts 6 texels from the side and its corners take 48, so 54 of the 68 are
        // needed. The 8 texels in the middle stretch.
        const int Side = 144, Border = 68;
        var slab = Box(-66, -66, 132, 132, 48);
        var face = Brush.Sprite($"{name} face", Side, Side, p =>
        {
            p.Solid(slab, colors, outline: 5, bevel: 6);
            p.Fill(Box(-52, -53, 104, 50, 30), Ink.Down(Color.White.Faded(0.45f), Color.White.Faded(0.08f)));
        }, border: Border);
        var foot = Brush.Sprite($"{name} base", Side, Side, p =>
        {
            // The fill covers half of this stroke, which leaves 5, the same as the outline of the
            // face.
            p.Stroke(slab, colors.Deep, 10);
            p.Fill(slab, Color.Lerp(colors.Shade, colors.Deep, 0.4f));
        }, border: Border);
        return new ButtonLook(face, foot, colors);
    }
}
