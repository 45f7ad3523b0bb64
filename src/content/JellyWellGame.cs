namespace Kelp.Content;

/// <summary>The game, as a host is handed it.</summary>
public static class JellyWellGame
{
    public static GameDefinition Definition { get; } = On(ShippedSettings.ByName);

    /// <summary>The game on these settings assets, which name its level scenes.</summary>
    public static GameDefinition On(IReadOnlyDictionary<string, Func<Asset>> assets)
    {
        var core = ShippedSettings.CoreIn(assets);
        return new()
        {
            Title = "Jelly Well",
            Scenes = [BootScene.Definition, .. Theme.All.Select((theme, index) => LevelScene.Definition(core, index + 1, theme))],
            Assets = assets,
            StartupHooks = [KMath.Init, GameProgressionDatabase.ResetLevelsPerSession],
            Device = LocalDevice.Create,
            Typeface = Typefaces.Bold,
            Textures = [Typefaces.Bold.Atlas, .. Art.Textures],
            Sounds = Sounds.All,
        };
    }
}
