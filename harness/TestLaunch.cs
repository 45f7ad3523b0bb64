namespace Kelp.Harness;

/// <summary>
/// The engine without a window: a clock that the test advances, input that the test makes, and a scratch save folder.
/// Disposing it fails the test on any error or exception that the test did not expect.
/// </summary>
public class TestLaunch : IDisposable
{
    public const float SixtiethOfASecond = 1 / 60f;

    private readonly FaultWatch _faults = new();
    private readonly GameDefinition _game;
    private readonly LaunchOptions _options;

    /// <param name="prepare">Runs before the launch, to lay files in <see cref="SaveFolder"/>.</param>
    public TestLaunch(GameDefinition game, bool isEditor = false, Action<TestLaunch>? prepare = null)
    {
        _game = game;
        _options = new LaunchOptions
        {
            SaveFolder = SaveFolder,
            IsEditor = isEditor,
            Log = Record,
            GiveBackMemory = () => MemoryGivenBack++,
        };
        prepare?.Invoke(this);
        Runtime = Runtime.Launch(_game, _options);
    }

    public Runtime Runtime { get; private set; }

    public string SaveFolder { get; } = Directory.CreateTempSubdirectory("jelly-well-").FullName;

    /// <summary>How often the runtime has had memory given back, over all relaunches.</summary>
    public int MemoryGivenBack { get; private set; }

    /// <summary>Every line logged so far, over all relaunches.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>The length of the frames that <see cref="Step"/> and <see cref="Play"/> run.</summary>
    public float FrameTime { get; set; } = SixtiethOfASecond;

    /// <summary>Launches the bare engine on one scene. Its objects are created and have not started.</summary>
    public static TestLaunch Of(params Template[] scene) => new(GameOf(new SceneDefinition("Test", () => scene)));

    /// <summary>A game that is nothing but its scenes.</summary>
    public static GameDefinition GameOf(params SceneDefinition[] scenes) => new() { Title = "Test", Scenes = scenes };

    /// <summary>Puts the components on a new object of the open scene, and returns the first.</summary>
    public T Add<T>(T component, params Component[] others)
        where T : Component
    {
        Scenes.Add(Template.Of(typeof(T).Name).With([component, .. others]));
        return component;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Frame(FrameTime);
    }

    public void Play(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Plays until the condition holds, and fails if it does not in time.</summary>
    public void PlayUntil(Func<bool> condition, float withinSeconds = 30)
    {
        for (float played = 0; !condition(); played += FrameTime)
        {
            if (played > withinSeconds)
                throw new TimeoutException($"The condition did not hold within {withinSeconds} s of play.");
            Step();
        }
    }

    /// <summary>Sends an event and runs the frame that sees it.</summary>
    public void Send(InputEvent happened)
    {
        Runtime.Input.Send(happened);
        Step();
    }

    public void Press(Vector2 at) => Send(InputEvent.Press(at));

    public void MoveTo(Vector2 to) => Send(InputEvent.Move(to));

    public void Release() => Send(InputEvent.Release(Input.PointerPosition));

    public void Click(Vector2 at)
    {
        Press(at);
        Release();
    }

    public void Tap(Key key)
    {
        Send(InputEvent.KeyDown(key));
        Send(InputEvent.KeyUp(key));
    }

    /// <summary>
    /// Returns once the save folder holds what the frames so far have stored. The disk writes behind the frames, and this
    /// clock runs far ahead of it, so a test that reads the files after a frame waits first.
    /// </summary>
    public void WaitForStores() => Runtime.AwaitStores();

    /// <summary>
    /// Quits, or dies without a notice, and launches again on the same save folder. A death comes once the disk has
    /// caught up with the frames, so that the same play always leaves the same files.
    /// </summary>
    /// <param name="meanwhile">Runs while no game does, to tamper with its files.</param>
    /// <param name="midWrite">Dies without waiting for the disk, which may still be writing what the frames stored.</param>
    public void Relaunch(bool killed = false, Action? meanwhile = null, bool midWrite = false)
    {
        if (!killed)
            Runtime.Quit();
        else if (!midWrite)
            WaitForStores();
        Runtime.Dispose();
        meanwhile?.Invoke();
        Runtime = Runtime.Launch(_game, _options);
    }

    /// <summary>Requires an error or warning with this text in the log by the end of the test, and accepts any number.</summary>
    public void ExpectError(string fragment) => _faults.ExpectError(fragment);

    /// <summary>Accepts errors with this text, for a test in which they depend on timing.</summary>
    public void TolerateError(string fragment) => _faults.TolerateError(fragment);

    /// <summary>Requires such an exception by the end of the test, wherever it is caught, and accepts its log line.</summary>
    public void ExpectException<T>()
        where T : Exception => ExpectException(typeof(T));

    /// <inheritdoc cref="ExpectException{T}"/>
    public void ExpectException(Type type) => _faults.ExpectException(type);

    /// <summary>Runs an action that must throw, and returns what it threw.</summary>
    public T Throws<T>(Action action)
        where T : Exception
    {
        ExpectException<T>();
        try
        {
            action();
        }
        catch (T failure)
        {
            return failure;
        }

        throw new InvalidOperationException($"No {typeof(T).Name} was thrown.");
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Dispose();
        Directory.Delete(SaveFolder, recursive: true);
        _faults.Dispose();
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry.Message);
        if (entry.Severity != Severity.Info)
            _faults.NoteError(entry.Message);
    }
}
