namespace Kelp.Content;

/// <summary>The game, as a host is handed it.</summary>
public static class JellyWellGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Title = "Jelly Well",
        Scenes = [ScratchScene.Definition],
        Typeface = Typefaces.Bold,
        Textures = [Typefaces.Bold.Atlas],
        Sounds = Sounds.All,
    };
}
