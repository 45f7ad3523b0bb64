/*
 * Builds the settings of particle bursts, with fresh objects on each call. Splash sets no
 * material, so whoever places it must supply one. The world's bursts scale with the radius they
 * are given, Confetti scales with its reach, and CoinShower is written in fixed numbers.
 */
namespace Kelp.Content;

/// <summary>The game's particle bursts. Each is given its size, since some play in the world and some on the screen.</summary>
internal static class Effects
{
    /// <summary>
    /// In the order of the looks, so a level is the index of its material.
    /// </summary>
    public static Material[] DropletsByLevel() => [.. JellyArt.Levels.Select(look => Of(EffectArt.Droplet, look.Colors.Bright))];

    /// <summary>Drops that fly off the rim of something round, in a material that the game chooses.</summary>
    public static ParticleEffect Splash(float radius) => new()
    {
        Order = DrawOrder.Effects,
        Count = 22,
        ShapeRadius = radius * 0.8f,
        Size = new Vector2(0.28f, 0.62f) * MathF.Sqrt(radius),
        EndScale = 0.45f,
        Speed = new(2, 7),
        Drag = 3.5f,
        Gravity = 12,
        Lifetime = new(0.35f, 0.7f),
    };

    public static ParticleEffect Sparkles(float radius) => new()
    {
        Order = DrawOrder.Effects,
        Material = Of(EffectArt.Sparkle, Color.White),
        Tints = [Color.White, Palette.Gold.Light, Palette.Gold.Main],
        Count = 14,
        ShapeRadius = radius * 0.7f,
        Size = new Vector2(0.35f, 0.75f) * radius,
        EndScale = 0.2f,
        Speed = new Vector2(2, 7) * radius,
        Drag = 4,
        Spin = 120,
        Lifetime = new(0.45f, 0.8f),
    };

    /// <summary>
    /// Size, speed and gravity all grow with the reach while the times stay fixed, so doubling it
    /// gives the same burst twice as large.
    /// </summary>
    public static ParticleEffect Confetti(float reach) => new()
    {
        Material = Of(EffectArt.Confetti, Color.White),
        Tints = [.. JellyArt.Levels.Take(9).Select(look => look.Colors.Main)],
        Count = 60,
        Size = new Vector2(0.06f, 0.11f) * reach,
        Speed = new Vector2(0.8f, 4) * reach,
        Drag = 3,
        Gravity = 2.2f * reach,
        Spin = 400,
        Lifetime = new(1.2f, 2),
    };

    /// <summary>
    /// A coin thrown straight up at 1700 stops rising after 1700 / 3200, or about 0.53 seconds.
    /// Even the shortest life of 0.9 seconds therefore shows it falling again.
    /// </summary>
    public static ParticleEffect CoinShower() => new()
    {
        Material = Of(IconArt.Coin, Color.White),
        Count = 24,
        Size = new(70, 110),
        Heading = new(30, 150),
        Speed = new(700, 1700),
        Gravity = 3200,
        Spin = 200,
        Lifetime = new(0.9f, 1.2f),
        PlaysWhenEnabled = true,
    };

    private static Material Of(Sprite sprite, Color color) => new() { Texture = sprite.Texture, Color = color };
}
