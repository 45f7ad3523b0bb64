namespace Kelp.Engine;

/// <summary>
/// One launch of a game. A host makes it, feeds it input and elapsed time, and presents what each frame leaves
/// behind. Components reach its systems through their static members, such as <see cref="Clock.Time"/>.
/// </summary>
public sealed class Runtime : IDisposable
{
    /// <summary>
    /// Play makes too little garbage for the collector to come by itself, so what destroyed jellies held stays with the
    /// process until something gives it back. A long stretch without a door or a loss would otherwise grow it by about
    /// 2 MB a minute.
    /// </summary>
    private const float MostSecondsWithoutGivingBack = 60;

    private static Runtime? s_current;

    private bool _isGivingBackMemory;
    private float _secondsSinceGivenBack;

    private Runtime(GameDefinition game, LaunchOptions options)
    {
        Options = options;
        Scenes = new Scenes(game.Scenes);
        Assets = new Assets(game.Assets);
        SaveFile = new Store(options.SaveFolder, "save");
        Preferences = new Store(options.SaveFolder, "preferences");
        Compositor = new Compositor(game.Typeface);
        DeviceServices = game.Device();
    }

    /// <summary>Whether the game runs in a developer's tool rather than in a player's hands.</summary>
    public static bool IsEditor => Current.Options.IsEditor;

    /// <summary>
    /// Has the host give back to the system, at the end of this frame, what the objects destroyed by then held: for a
    /// pause in play that leaves much behind. A scene change does it by itself, and so does a minute without either.
    /// </summary>
    public static void GiveBackMemory() => Current._isGivingBackMemory = true;

    public Input Input { get; } = new();

    public Display Display { get; } = new();

    /// <summary>What the last frame looks like.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>What the game sounds like.</summary>
    public Mixer Mixer { get; } = new();

    public bool IsPaused { get; private set; }

    internal static Runtime Current => s_current ?? throw new InvalidOperationException("No game is running.");

    /// <summary>Null between games, when templates are made.</summary>
    internal static Runtime? CurrentIfAny => s_current;

    internal LaunchOptions Options { get; }

    // The systems, in the order in which a frame comes to them.
    internal Clock Clock { get; } = new();

    internal Ui Ui { get; } = new();

    internal ScriptRunner Scripts { get; } = new();

    internal Physics2D Physics2D { get; } = new();

    internal Physics3D Physics3D { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal Scenes Scenes { get; }

    internal Store SaveFile { get; }

    internal Store Preferences { get; }

    internal CameraCrew CameraCrew { get; } = new();

    internal Compositor Compositor { get; }

    // These only answer when they are asked.
    internal Assets Assets { get; }

    internal DeviceServices DeviceServices { get; }

    internal Dice Dice { get; } = new();

    internal Queue<LogEntry> RecentLog { get; } = new(Log.RecentEntries);

    /// <summary>Opens the first scene and runs the start-up hooks. Nothing has started yet when this returns.</summary>
    public static Runtime Launch(GameDefinition game, LaunchOptions options)
    {
        if (s_current is not null)
            throw new InvalidOperationException("A game is already running.");

        var runtime = s_current = new Runtime(game, options);
        runtime.SaveFile.Load();
        runtime.Preferences.Load();
        runtime.Scenes.Open(game.Scenes[0]);
        foreach (var hook in game.StartupHooks)
            Guarded.Run(hook);
        return runtime;
    }

    /// <summary>Runs one frame, <paramref name="elapsed"/> seconds after the last. A paused game stands still.</summary>
    public void Frame(float elapsed)
    {
        if (IsPaused)
            return;

        Clock.Advance(elapsed);
        Input.Read();
        Ui.DeliverPointerEvents();

        Scripts.StartPending();
        Compositor.AnnounceWhatCameIntoView();

        while (Clock.TakePhysicsStep())
        {
            // Read first: the clock has taken a step of this length, whatever a hook makes of the next.
            float step = Clock.PhysicsStep;
            Scripts.Run(Hook.PhysicsStep);
            Tweens.Run(TweenTiming.Fixed);
            Physics2D.Step(step);
            Physics3D.Step(step);
        }

        Physics2D.Interpolate(Clock.StepFraction);
        Physics3D.Interpolate(Clock.StepFraction);

        Scripts.Run(Hook.Frame);
        Tweens.Run(TweenTiming.Normal);
        Scheduler.RunDue();

        Scripts.Run(Hook.AfterFrame);
        Tweens.Run(TweenTiming.Late);
        Scheduler.RunEndOfFrame();

        Physics2D.EndFrame();
        Physics3D.EndFrame();

        Scenes.DestroyDoomed();
        // Ahead of the scene change: the new scene's listeners must not count before its scripts could mute them.
        Mixer.HandOver();
        if (Scenes.LeaveForRequested() is { } next)
        {
            LetGoOfLeftScene();
            Scenes.Open(next);
            _isGivingBackMemory = true;
        }

        _secondsSinceGivenBack += Clock.RealFrameTime;
        if (_isGivingBackMemory || _secondsSinceGivenBack >= MostSecondsWithoutGivingBack)
        {
            (_isGivingBackMemory, _secondsSinceGivenBack) = (false, 0);
            Options.GiveBackMemory?.Invoke();
        }

        WriteStores(isLastChance: false);

        // After the scene change, so that even the first picture of a scene is taken from its viewpoint.
        CameraCrew.PlaceCameras();
        Compositor.Build(DrawList);
    }

    /// <summary>Tells the game that the player has left, or has come back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Mixer.SetPaused(paused);
        if (paused)
            Input.LetGo();
        Scripts.Run(paused ? Hook.Paused : Hook.Resumed);
        WriteStores(isLastChance: paused);
    }

    /// <summary>Sends the pause notice and then the quit notice: the game's last chance to save.</summary>
    public void Quit()
    {
        SetPaused(true);
        Scripts.Run(Hook.Quit);
        WriteStores(isLastChance: true);
    }

    /// <summary>
    /// Ends the launch without a notice and without saving, as a killed process would: what the stores had not yet
    /// begun to write is lost. A write under way is let finish, so that the next launch never reads a file mid-write.
    /// </summary>
    public void Dispose()
    {
        if (s_current != this)
            return;

        SaveFile.AbandonWrites();
        Preferences.AbandonWrites();
        Scenes.DestroyEverything();
        Assets.ReleaseAll();
        Physics3D.Close();
        s_current = null;
    }

    /// <summary>Returns once the stores' files hold what the frames so far have handed over.</summary>
    internal void AwaitStores()
    {
        SaveFile.AwaitWrites();
        Preferences.AwaitWrites();
    }

    /// <summary>
    /// Gives back what the systems grew for the scene that was left: a long play fills its buffers far beyond what a new
    /// scene needs. A scene change is rare, and regrowing them costs a few allocations.
    /// </summary>
    private void LetGoOfLeftScene()
    {
        Physics2D.LetGoOfLeftScene();
        Physics3D.LetGoOfLeftScene();
        Compositor.LetGoOfLeftScene();
        DrawList.LetGoOfLeftScene();
    }

    private void WriteStores(bool isLastChance)
    {
        SaveFile.WriteChanges(isLastChance);
        Preferences.WriteChanges(isLastChance);
    }
}
