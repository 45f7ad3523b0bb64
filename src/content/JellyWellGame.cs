namespace Kelp.Content;

/// <summary>The game, as a host is handed it.</summary>
public static class JellyWellGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Title = "Jelly Well",
        Scenes = [BootScene.Definition, .. Theme.All.Select((theme, index) => LevelScene.Definition(number: index + 1, theme))],
        Assets = ShippedSettings.ByName,
        StartupHooks = [KMath.Init, GameProgressionDatabase.ResetLevelsPerSession],
        Device = LocalDevice.Create,
        Typeface = Typefaces.Bold,
        Textures = [Typefaces.Bold.Atlas, .. Art.Textures],
        Sounds = Sounds.All,
    };
}
