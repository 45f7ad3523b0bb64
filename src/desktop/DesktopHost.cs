using System.Runtime;

namespace Kelp.Desktop;

/// <summary>Runs a game in a native window.</summary>
public static class DesktopHost
{
    /// <summary>The first frames bring the opening scene to life, and are by far the slowest of a launch.</summary>
    private const int FramesBeforeShowing = 4;

    /// <summary>The runtime's list of what a launch compiles, in <see cref="HostOptions.CacheFolder"/>.</summary>
    private const string LaunchProfile = "launch";

    /// <summary>
    /// Returns when the player has quit, with the program's exit code, or at once with 1 while another launch plays on the
    /// same saves. Call it on the main thread.
    /// </summary>
    /// <param name="define">Called once, on another thread.</param>
    public static int Run(Func<GameDefinition> define, HostOptions options)
    {
        using var claim = SaveFolderClaim.TryTake(options.SaveFolder);
        if (claim is null)
            return RefuseSecondLaunch(define().Title);

        NativeHeap.LimitArenas();
        CompileAhead(options.CacheFolder);
        var defining = Aside(define);
        using var signals = new QuitSignals();
        try
        {
            Play(defining, options, signals);
            return 0;
        }
        catch (PlatformFailure failure)
        {
            ConsoleLog.Error($"{defining.Result.Title} cannot run: {failure.Message}");
            return 1;
        }
    }

    /// <summary>Reads and writes none of the files, which the launch that holds them may change at any moment.</summary>
    private static int RefuseSecondLaunch(string title)
    {
        string message = $"{title} is already open. Play on in its window, or quit it first.";
        ConsoleLog.Error(message);
        // Where the window system offers no message box, the console's line is all there is.
        GameWindow.ShowMessage(title, message);
        return 1;
    }

    private static void Play(Task<GameDefinition> defining, HostOptions options, QuitSignals signals)
    {
        // Painting the art, building the first scene and waking the graphics driver each take a while, so they overlap.
        var painting = Task.Run(async () => Workshop.Paint((await defining).Textures));
        using var window = new GameWindow();
        float pixelScale = window.Viewport.Scale;
        var launching = Aside(() => Launch(defining.Result, options, pixelScale));
        using var presenter = new Presenter(window);

        // Each picture goes to the renderer as soon as it is painted, and its pixels are collected now and then, so that
        // the art is not held twice over.
        var game = defining.GetAwaiter().GetResult();
        long uncollected = 0;
        foreach (var painted in Task.WhenEach(painting.GetAwaiter().GetResult()).ToBlockingEnumerable())
        {
            var texture = painted.Result;
            presenter.Upload(texture);
            uncollected += texture.Width * texture.Height * 4L;
            if (uncollected > Workshop.MostUncollectedBytes)
            {
                Workshop.Collect();
                uncollected = 0;
            }
        }
        using var runtime = launching.GetAwaiter().GetResult();
        Workshop.SweepUp();

        window.Show(game.Title);
        presenter.Draw(runtime.DrawList);

        // Only now, so that a slow sound device never delays the first picture.
        using var speakers = Speakers.TryOpen(runtime.Mixer, game.Sounds);

        RunFrames(runtime, window, presenter, signals);
        runtime.Quit();
    }

    /// <summary>
    /// Has the runtime note the methods that this launch compiles, and compile those that the last one did on spare cores
    /// before they are first called. Without a folder to keep the list in, the launch is only slower.
    /// </summary>
    private static void CompileAhead(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(LaunchProfile);
    }

    /// <summary>On a thread of its own, which need not queue behind the painting.</summary>
    private static Task<T> Aside<T>(Func<T> work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    private static Runtime Launch(GameDefinition game, HostOptions options, float pixelScale)
    {
        var runtime = Runtime.Launch(game, options.ForLaunch());
        runtime.Display.PixelScale = pixelScale;
        for (int frame = 0; frame < FramesBeforeShowing; frame++)
            runtime.Frame(1 / FramePacer.UsualRate);
        return runtime;
    }

    private static void RunFrames(Runtime runtime, GameWindow window, Presenter presenter, QuitSignals signals)
    {
        var pacer = new FramePacer(window);
        var events = new EventPump(window, runtime);
        while (!events.WasClosed && !signals.WereRaised)
        {
            if (runtime.IsPaused)
            {
                if (events.Await(QuitSignals.PollInterval))
                    presenter.Draw(runtime.DrawList);
                pacer.Restart();
                continue;
            }

            float elapsed = pacer.WaitForFrame();
            events.Drain();
            runtime.Display.PixelScale = window.Viewport.Scale;
            runtime.Frame(elapsed);
            presenter.Draw(runtime.DrawList);
        }
    }
}
