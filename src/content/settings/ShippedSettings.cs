namespace Kelp.Content;

/// <summary>The settings assets, under the names by which the game loads them.</summary>
internal static class ShippedSettings
{
    public static IReadOnlyDictionary<string, Func<Asset>> ByName { get; } = new Dictionary<string, Func<Asset>>
    {
        [nameof(CoreSettings)] = Core,
        [nameof(GameplaySettings)] = Gameplay,
        [nameof(TweenSettings)] = Tweens,
        [nameof(UISettings)] = () => new UISettings { winWindowOpenDelay = 0.5f, loseWindowOpenDelay = 1 },
        [nameof(HapticSettings)] = Haptics,
    };

    /// <summary>A new copy of the core settings among these assets.</summary>
    public static CoreSettings CoreIn(IReadOnlyDictionary<string, Func<Asset>> assets) =>
        (CoreSettings)assets[nameof(CoreSettings)]();

    private static CoreSettings Core() => new()
    {
        levelTransitionDuration = SceneFade.Seconds + 0.05f,
        winReward = new()
        {
            _startOffset = 40,
            _chunks = [new(rewardIncrease: 10, fromLevelNumber: 1), new(25, fromLevelNumber: 6)],
        },
        flyingUISettings = new()
        {
            claimCount = new(8, 12),
            startScale = 1,
            endScale = 0.6f,
            animationsDuration = 0.7f,
            animationEase = Ease.InBack,
            rainAmplitude = new(200, 400),
        },
        production = new() { applicationName = "Jelly Well" },
    };

    private static GameplaySettings Gameplay() => new()
    {
        is2dMode = true,
        jelly2ds = JellyTemplates.All(),
        spriteSet = new() { sprites = [.. JellyArt.Levels.Select(look => look.Sprite)] },
        jellySettings = new()
        {
            jellyDropPower = 100,
            materials = Effects.DropletsByLevel(),
            _materials2d = Effects.DropletsByLevel(),
            _colors = [.. JellyArt.Levels.Select(look => look.Colors.Main)],
            _spriteScales = [1],
        },
        levelDesign = new() { levelPartStep = Well.PartHeight, levelParts = LevelPartTemplates.All() },

        // The grow-in stays off, since jellies that touch during it would never merge. The template's punch stands in.
        spawnGrowAnimation = false,
        playSpawnVFXOnlyForMerges = true,
        limitDistanceAmplitude = Well.Reach,
        surfacesShakingAmplitude = new(3, 6),

        // Nothing lights a sprite, so its normals can wait.
        updateSoftSpriteBoundsNormalsFrameDelay = 60,

        // Long enough for the seed jelly to fall clear of the first held one.
        jellySpawner = new() { startDelay = 0.8f },

        // Keeps the jelly under the pointer at 60 frames a second and 120 pixels to a unit.
        handlingSensitivity = 0.5f,
        jellyDistanceToAbleToThrow = 1.8f,
        raycastReceiverMask = LayerSet.Of(Layers.Walls),
        jellyAndWallsMask = LayerSet.Of(Layers.Jellies, Layers.Walls),

        mergeCooldownAddition = 0.12f,
        mergeCooldownRecover = 0.96f,
        levelToStartComplexitySwift = 1,
        levelsToChangeComplexity = 1,

        ballSpawnFromInputSound = new() { clips = [.. Sounds.Throws], pitch = new(0.9f, 1.12f), volume = new(0.65f, 0.85f) },

        // These two are in the music's key, and a wider range would put them out of it.
        ballsMergeSound = new() { clips = [.. Sounds.Merges], pitch = new(0.98f, 1.02f), volume = new(0.85f, 1) },
        winSound = new() { clips = [Sounds.WinStage], pitch = new(0.99f, 1.01f), volume = Vector2.One },
    };

    private static TweenSettings Tweens() => new()
    {
        UIShake = new() { duration = 0.3f, amplitude = 14, ease = Ease.Linear, vibrato = 20, randomness = 90 },
        GameplayShake = new() { duration = 0.3f, amplitude = 0.15f, ease = Ease.Linear, vibrato = 20, randomness = 90 },
    };

    private static HapticSettings Haptics() => new()
    {
        lightAmplitude = 60,
        lightDuration = 20,
        mediumAmplitude = 140,
        mediumDuration = 40,
        heavyAmplitude = 255,
        heavyDuration = 80,
    };
}
