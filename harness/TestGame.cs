using System.Text.Json;

namespace Kelp.Harness;

/// <summary>The shipped game, played through the pointer.</summary>
public sealed class TestGame : TestLaunch
{
    private const float PixelsPerUnit = Display.Height / Well.ViewHeight;

    private TestGame(Action<string> fillSaveFolder, bool isEditor)
        : base(JellyWellGame.Definition, isEditor, launch => fillSaveFolder(launch.SaveFolder))
    {
    }

    /// <summary>A spot in the well that no control covers.</summary>
    public static Vector2 Middle => Display.Center;

    public GameStateMachine Bus => CommonGameplayFacade._stateMachine;

    public GameProgressionDatabase Progress => CommonGameplayFacade._db;

    public LevelController Controller => CommonGameplayFacade._levelController;

    public JellyMouseSpawner Hand => CommonGameplayFacade._jellyMouseSpawner;

    public Jelly? Held => Hand?.HeldJelly;

    public bool CanAim => Held is { IsReadyForDrop: true } && Controller.LevelIsActive;

    /// <summary>The jellies in the well, oldest first.</summary>
    public Jelly[] Dropped => Array.FindAll(Scenes.All<Jelly>(), jelly => jelly.IsInPlay() && jelly.IsDropped);

    /// <summary>From the lowest level to the highest.</summary>
    public int[] DroppedLevels => [.. Dropped.Select(jelly => jelly.Level).Order()];

    /// <summary>A first launch, at the moment when the first jelly can be aimed.</summary>
    public static TestGame Fresh(bool isEditor = false) => FromSave([], isEditor).OnceReady();

    /// <summary>A launch on a saved board, at the moment when that has come into play.</summary>
    public static TestGame WithBoard(params (int level, float x, float y)[] board) => WithBoard(passedLevels: 0, board);

    /// <inheritdoc cref="WithBoard(ValueTuple{int, float, float}[])"/>
    public static TestGame WithBoard(int passedLevels, params (int level, float x, float y)[] board) => FromSave(new()
    {
        ["PassedLevels"] = passedLevels,
        ["JelliesLevels"] = board.Select(jelly => jelly.level),
        ["JelliesPositions"] = board.Select(jelly => new[] { jelly.x, jelly.y, 0 }),
    }).OnceRestored();

    /// <summary>A launch on a save file with these values, before its first frame.</summary>
    public static TestGame FromSave(Dictionary<string, object> save, bool isEditor = false) =>
        new(folder => WriteSave(folder, save), isEditor);

    /// <summary>A launch on a save folder with these files, before its first frame.</summary>
    public static TestGame FromFiles(Dictionary<string, byte[]> files) =>
        new(folder => files.ForEach(file => File.WriteAllBytes(Path.Join(folder, file.Key), file.Value)), isEditor: false);

    /// <summary>Plays from a launch until the saved board is in play.</summary>
    public TestGame OnceRestored()
    {
        // The boot scene, the level scene's start, the restore, and the jellies' own start.
        Step(4);
        return this;
    }

    /// <summary>Plays until a jelly can be aimed, closing any ad or dialog that comes between.</summary>
    public TestGame OnceReady()
    {
        PlayUntil(() => CanAim || Clock.IsHeld);
        if (!Clock.IsHeld)
            return this;

        this.ClickOn("Close");
        PlayUntil(() => CanAim && !Clock.IsHeld);
        return this;
    }

    /// <summary>Waits for a jelly, presses, and drags it over to <paramref name="x"/>.</summary>
    public void Aim(float x)
    {
        OnceReady();
        float distance = x - Held!.CentralPoint.Position.X;
        Press(Middle);
        MoveTo(Middle + Vector2.UnitX * distance * PixelsPerUnit);
    }

    public void Throw(float x = 0)
    {
        Aim(x);
        Release();
    }

    /// <summary>Puts a jelly into the well, as a merge would.</summary>
    public Jelly Place(int level, float x, float y)
    {
        var jelly = Jelly.Create(level, new Vector3(x, y, 0));
        jelly.dropOnAwake = true;
        return jelly;
    }

    /// <summary>Whether a player can read this text on the screen.</summary>
    public bool Shows(string text) => Array.Exists(
        Scenes.All<TextLabel>(),
        label => label is { IsRunning: true, Color.A: > 0.5f, Transform.Scale.X: > 0.5f } && label.Text == text);

    private static void WriteSave(string folder, Dictionary<string, object> save)
    {
        if (save.Count == 0)
            return;

        File.WriteAllText(Path.Join(folder, "save.json"), JsonSerializer.Serialize(save));

        // A returning player has been asked for a rating, whose dialog would stop the game in its first second.
        File.WriteAllText(Path.Join(folder, "preferences.json"), $$"""{ "{{GameRating.RatingPrefsKey}}": 1 }""");
    }
}
