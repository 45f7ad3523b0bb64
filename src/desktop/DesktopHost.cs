namespace Kelp.Desktop;

/// <summary>Runs a game in a native window.</summary>
public static class DesktopHost
{
    /// <summary>Returns when the player has quit, with the program's exit code. Call it on the main thread.</summary>
    public static int Run(GameDefinition game, HostOptions options)
    {
        using var signals = new QuitSignals();
        try
        {
            Play(game, options, signals);
            return 0;
        }
        catch (PlatformFailure failure)
        {
            ConsoleLog.Error($"{game.Title} cannot run: {failure.Message}");
            return 1;
        }
    }

    private static void Play(GameDefinition game, HostOptions options, QuitSignals signals)
    {
        // Painting the art, building the first scene and waking the graphics driver each take a while, so they overlap.
        var painting = Workshop.Paint(game.Textures);
        using var window = new GameWindow(game.Title);
        var launching = LaunchAside(game, options, window.Viewport.Scale);
        using var presenter = new Presenter(window);
        painting.Wait();
        presenter.Upload(game.Textures);
        using var runtime = launching.GetAwaiter().GetResult();
        Workshop.SweepUp();

        window.Show();
        presenter.Draw(runtime.DrawList);

        // Only now, so that a slow sound device never delays the first picture.
        using var speakers = Speakers.TryOpen(runtime.Mixer, game.Sounds);

        RunFrames(runtime, window, presenter, signals);
        runtime.Quit();
    }

    /// <summary>Launches the game and runs its first frame, on a thread that need not queue behind the painting.</summary>
    private static Task<Runtime> LaunchAside(GameDefinition game, HostOptions options, float pixelScale)
    {
        return Task.Factory.StartNew(Launch, TaskCreationOptions.LongRunning);

        Runtime Launch()
        {
            var runtime = Runtime.Launch(game, options.ForLaunch());
            runtime.Display.PixelScale = pixelScale;
            runtime.Frame(1 / FramePacer.UsualRate);
            return runtime;
        }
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
