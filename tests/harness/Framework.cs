namespace Kelp.Tests;

/// <summary>Launches the game's framework on scenes that the test builds, with every settings asset at its defaults.</summary>
public static class Framework
{
    private static readonly Dictionary<string, Func<Asset>> DefaultSettings = typeof(CoreSettings).Assembly.GetTypes()
        .Where(type => type.BaseType is { IsGenericType: true } parent
            && parent.GetGenericTypeDefinition() == typeof(SingletonData<>))
        .ToDictionary(type => type.Name, Func<Asset> (type) => () => (Asset)Activator.CreateInstance(type)!);

    /// <summary>One scene. Its objects are created and have not started.</summary>
    public static TestLaunch Launch(params Template[] scene) => new(Game(new SceneDefinition("Test", () => scene)));

    /// <summary>A boot scene and numbered level scenes, with the start-up hooks. The first level is open and started.</summary>
    /// <param name="extras">What each level scene holds besides its database and its level.</param>
    public static TestLaunch LaunchLevels(int count, Func<IEnumerable<Template>>? extras = null)
    {
        var boot = new SceneDefinition("Boot", () => [Template.Of("Boot").With(new LastLevelSceneLoader())]);
        var names = new CoreSettings();
        var levels = Enumerable.Range(1, count).Select(number => new SceneDefinition(names.LevelSceneName(number), () =>
        [
            Template.Of("Level").With(new GameProgressionDatabase(), new Level { _sceneNumber = number }, new SceneLoader()),
            .. extras?.Invoke() ?? [],
        ]));

        var launch = new TestLaunch(Game([boot, .. levels]) with
        {
            StartupHooks = [KMath.Init, GameProgressionDatabase.ResetLevelsPerSession],
        });
        launch.Step(2);
        return launch;
    }

    private static GameDefinition Game(params SceneDefinition[] scenes) =>
        TestLaunch.GameOf(scenes) with { Assets = DefaultSettings };
}
