/*
 * Runs the game on a private X server and data folder, and drives it through xdotool as a player's
 * mouse would. The constructor brings up the server, Start launches the program and measures its
 * window, and Click needs both done. Kill ends one launch, after which Start can begin another on
 * the same saves.
 */
using System.Globalization;

namespace Kelp.Bench;

/// <summary>The real program on an X server of its own, with a real mouse. Needs Xvfb and xdotool.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ChildProcess _server =
        new("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset"]);
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("jelly-well-");
    private readonly (string, string) _display;
    private ChildProcess? _program;
    private string _window = "";
    private Vector2 _size;

    public RealGame()
    {
        // Xvfb picks a free display and writes its number to descriptor 1, so this read waits
        // until there is one.
        _display = ("DISPLAY", $":{_server.Output.ReadLine()}");
        SaveFolder = _data.CreateSubdirectory("JellyWell").FullName;
    }

    public string SaveFolder { get; }

    /// <summary>Returns when its window is open.</summary>
    public void Start()
    {
        (string, string)[] environment =
            [_display, ("XDG_DATA_HOME", _data.FullName), ("SDL_VIDEO_DRIVER", "x11"), ("SDL_AUDIO_DRIVER", "dummy")];
        _program = new ChildProcess(ChildProcess.BesideBench("JellyWell"), [], environment);
        _program.DiscardOutput();
        _window = Xdotool("search", "--sync", "--onlyvisible", "--limit", "1", "--pid", $"{_program.Id}").Trim();

        // Splitting at both signs puts each value right after its name: WIDTH=640 becomes WIDTH,
        // 640.
        string[] geometry = Xdotool("getwindowgeometry", "--shell", _window).Split('\n', '=');
        float Measure(string name) => float.Parse(geometry[geometry.IndexOf(name) + 1], CultureInfo.InvariantCulture);
        _size = new Vector2(Measure("WIDTH"), Measure("HEIGHT"));
    }

    /// <param name="at">In the game's logical pixels.</param>
    public void Click(Vector2 at)
    {
        // Logical Y grows upwards and window Y downwards: at twice the logical size, a point 10
        // below the top lands at pixel 20.
        var pixel = new Vector2(at.X, Display.Height - at.Y) * _size / Display.Size;
        Xdotool("mousemove", "--window", _window, $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1");
    }

    /// <summary>Sends SIGKILL, and returns the errors that the program had logged.</summary>
    public string Kill()
    {
        using var program = _program!;
        // Cleared before anything below can throw, so Dispose leaves alone what the using already
        // disposes.
        _program = null;
        if (program.HasEnded)
            throw new ViolationException($"The program ended by itself, with {program.ExitCode}. {program.Errors}");

        program.KillAlone();
        return string.Join('\n', program.Errors.Split('\n').Where(line => line.StartsWith("Error: ", StringComparison.Ordinal)));
    }

    public void Dispose()
    {
        // The program goes before the display and the folder that it uses.
        _program?.Dispose();
        _server.Dispose();
        _data.Delete(recursive: true);
    }

    private string Xdotool(params string[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments, _display);
        return tool.EndsWithin(Patience) ? tool.Output.ReadToEnd() : throw new ViolationException("The program shows no window.");
    }
}
