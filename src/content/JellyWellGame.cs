namespace Kelp.Content;

/// <summary>The game, as a host is handed it.</summary>
public static class JellyWellGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Title = "Jelly Well",
        Scenes = [new SceneDefinition("Scratch", () => [Template.Of("Ears").With(new SoundListener())])],
        Sounds = Sounds.All,
    };
}
