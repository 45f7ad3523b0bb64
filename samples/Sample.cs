namespace Kelp.Showcase;

/// <summary>Something to open in editor mode, on a save folder of its own.</summary>
internal sealed record Sample(string Name, string Summary, GameDefinition Game)
{
    public static IReadOnlyList<Sample> All { get; } =
    [
        new("gatherers", "Workers who harvest, carry round a wall and flee from a beast.", GameOf(GatherersScene.Build)),
        new("runner", "A run through coins, a magnet, damage and a cure to the finish and the claim.", RunnerScene.Game),
        new("soft-bodies", "The six 2D layouts, and 3D jellies that shake what they hit.", SoftBodiesScene.Game),
        new("gallery", "Agents, animations, buttons, spawners and the rest of the kit, a page at a time.", Gallery.Game),
        new("game", "The jelly game, with the mouse controller and the cheat actions.", JellyWellGame.Definition),
    ];

    public static Sample? Named(string name) => All.FirstOrDefault(sample => sample.Name == name);

    /// <summary>A game of one level scene behind a boot scene, on the shipped art and settings.</summary>
    /// <param name="settings">Assets to load by name besides the shipped ones, or in their place.</param>
    public static GameDefinition GameOf(Func<IEnumerable<Template>> scene, params (string Name, Func<Asset> Make)[] settings) =>
        GameOf(boot: () => [], levels: [scene], settings);

    /// <param name="boot">What the boot scene holds for the whole launch.</param>
    public static GameDefinition GameOf(
        Func<IEnumerable<Template>> boot,
        IEnumerable<Func<IEnumerable<Template>>> levels,
        params (string Name, Func<Asset> Make)[] settings)
    {
        var assets = new Dictionary<string, Func<Asset>>(ShippedSettings.ByName)
        {
            [nameof(CoreSettings)] = OneLevel,
            [nameof(GeneralAISettings)] = Tags.AgentSettings,
        };
        foreach (var (name, make) in settings)
            assets[name] = make;

        var core = ShippedSettings.CoreIn(assets);
        return JellyWellGame.On(assets) with
        {
            Scenes =
            [
                new("Boot", () => [Template.Of("Boot").With(new LastLevelSceneLoader()), .. boot()]),
                .. levels.Select((build, index) => new SceneDefinition(core.LevelSceneName(index + 1), build)),
            ],
        };
    }

    /// <summary>The next level is the same one again.</summary>
    private static CoreSettings OneLevel()
    {
        var settings = ShippedSettings.CoreIn(ShippedSettings.ByName);
        settings.scenesLooped = false;
        return settings;
    }
}
