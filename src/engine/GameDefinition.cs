namespace Kelp.Engine;

/// <summary>Everything that makes the engine run one particular game.</summary>
public sealed record GameDefinition
{
    public required string Title { get; init; }

    /// <summary>The build list. A launch opens the first.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>How to make each asset that the game loads by name.</summary>
    public IReadOnlyDictionary<string, Func<Asset>> Assets { get; init; } = new Dictionary<string, Func<Asset>>();

    /// <summary>Run once per launch, when the first scene's objects are created and none has started.</summary>
    public IReadOnlyList<Action> StartupHooks { get; init; } = [];

    /// <summary>Makes the ads, rating, haptics and debug console of a launch, before its first scene opens.</summary>
    public Func<DeviceServices> Device { get; init; } = () => new DeviceServices();

    /// <summary>What every label is set in; without one, labels don't show. List its atlas in <see cref="Textures"/>.</summary>
    public Typeface? Typeface { get; init; }

    /// <summary>Painted by a host before it first draws, so that no frame of play waits for its art.</summary>
    public IReadOnlyList<Texture> Textures { get; init; } = [];

    /// <summary>Synthesised by a host in the background, in this order, so that each is ready when it is played.</summary>
    public IReadOnlyList<SoundClip> Sounds { get; init; } = [];
}
