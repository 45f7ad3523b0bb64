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
        // The other cores paint while this one opens the window and builds the first scene.
        var painting = Workshop.Paint(game.Textures);
        using var window = new GameWindow(game.Title);
        using var presenter = new Presenter(window);
        using var runtime = Runtime.Launch(game, options.ForLaunch());
        var pacer = new FramePacer(window);
        var events = new EventPump(window, runtime);

        RunFrame(pacer.Period);
        painting.Wait();
        presenter.Upload(game.Textures);
        window.Show();
        presenter.Draw(runtime.DrawList);

        // Only now, so that a slow sound device never delays the first picture.
        using var speakers = Speakers.TryOpen(runtime.Mixer, game.Sounds);

        while (!events.WasClosed && !signals.WereRaised)
        {
            if (runtime.IsPaused)
                StandBy();
            else
                PlayOn();
        }

        runtime.Quit();

        void PlayOn()
        {
            float elapsed = pacer.WaitForFrame();
            events.Drain();
            RunFrame(elapsed);
            presenter.Draw(runtime.DrawList);
        }

        void StandBy()
        {
            if (events.Await(QuitSignals.PollInterval))
                presenter.Draw(runtime.DrawList);
            pacer.Restart();
        }

        void RunFrame(float elapsed)
        {
            runtime.Display.PixelScale = window.Viewport.Scale;
            runtime.Frame(elapsed);
        }
    }
}
