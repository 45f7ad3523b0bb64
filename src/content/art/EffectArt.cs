using static Kelp.Content.Shape;

namespace Kelp.Content;

/// <summary>Particles and guide lines. They are white, to be tinted where they are used.</summary>
public static class EffectArt
{
    private static readonly Color White = Color.White;
    private static readonly Color Grey = Color.Hex(0xC8C8C8);

    /// <summary>One dot of the aim line, which runs along u. It is round when a repeat is twice as long as wide.</summary>
    public static Sprite AimDot { get; } = Brush.Sprite("Aim dot", 64, 32, p =>
    {
        p.Fill(Circle(0, 0, 14.5f), Palette.Shadow.Faded(0.25f));
        p.Fill(Circle(0, 0, 11.5f), White);
    }, repeats: true);

    /// <summary>One dash of the lose line. Eleven span the well.</summary>
    public static Sprite LoseDash { get; } = Brush.Sprite("Lose dash", 72, 32, p =>
    {
        p.Stroke(Line(-18, 1, 18, 1), Palette.Shadow.Faded(0.3f), 17);
        p.Stroke(Line(-18, 0, 18, 0), White, 11);
    }, repeats: true);

    public static Sprite Droplet { get; } = Particle("Droplet", 64, p =>
    {
        p.Fill(Circle(0, 0, 9), Ink.Around(0, 3, 12, (0.3f, White), (1, Grey)));
        p.Stroke(Arc(6, 200, 55), White, 2.4f);
    });

    public static Sprite Sparkle { get; } = Particle("Sparkle", 96, p =>
    {
        p.Glow(0, 0, 8, White.Faded(0.7f));
        p.Fill(Motifs.Glint, White);
    });

    public static Sprite Glow { get; } = Particle("Glow", 128, p => p.Glow(0, 0, 10, White));

    public static Sprite Ring { get; } = Particle("Ring", 192, p => p.Fill(
        Circle(0, 0, 10), Ink.Around(0, 0, 10, (0.6f, White.Faded(0)), (0.87f, White.Faded(0.4f)), (0.92f, White), (1, White))));

    public static Sprite Confetti { get; } = Particle("Confetti", 48, p =>
        p.Fill(Path("M-9-3Q-4-8 1-5T9-6V3Q5 7 0 4T-9 6Z"), Ink.Across(Grey, White, White, Grey)));

    public static Sprite Sunburst { get; } = Particle("Sunburst", 384, p =>
    {
        Motifs.Rays(p, 10, White);
        p.Glow(0, 0, 7, White);
    });

    internal static IEnumerable<Sprite> Sprites => [AimDot, LoseDash, Droplet, Sparkle, Glow, Ring, Confetti, Sunburst];

    /// <summary>One unit across, painted to 10 from the origin.</summary>
    private static Sprite Particle(string name, int side, Action<Brush> paint) => Brush.Sprite(name, side, side, p =>
    {
        using (p.At(0, 0, (side / 2 - 1) / 10f))
            paint(p);
    }, pixelsPerUnit: side);
}
