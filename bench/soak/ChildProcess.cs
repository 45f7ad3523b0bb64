using System.ComponentModel;
using System.Diagnostics;

namespace Kelp.Bench;

/// <summary>A program that the bench has started. Disposing it kills whatever is left of it.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;

    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Start(start);
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public int Id => _process.Id;

    public bool HasEnded => _process.HasExited;

    public int ExitCode => _process.ExitCode;

    public StreamReader Output => _process.StandardOutput;

    /// <summary>All that it wrote to its error stream. Waits for its end.</summary>
    public string Errors => _errors.Result;

    public static string BesideBench(string program) => Path.Join(AppContext.BaseDirectory, program);

    /// <summary>For a program that nobody reads, which would otherwise stop once the pipe of its output is full.</summary>
    public void DiscardOutput() => _ = _process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);

    public bool EndsWithin(TimeSpan time) => _process.WaitForExit(time);

    /// <summary>SIGKILL, at once. Looking for its own children first would take longer than a store takes to write.</summary>
    public void KillAlone()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Kill()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private static Process Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception missing) when (missing.NativeErrorCode == 2)
        {
            throw new InvalidOperationException(
                $"There is no {start.FileName} to start. The checks on the real program need Xvfb and xdotool.", missing);
        }
    }
}
