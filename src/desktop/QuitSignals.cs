using System.Runtime.InteropServices;

namespace Kelp.Desktop;

/// <summary>Turns Ctrl+C and SIGTERM into a request, so that the game gets its notices before the process ends.</summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>How long a host with nothing else to do may go without looking at <see cref="WereRaised"/>.</summary>
    public static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(100);

    private readonly PosixSignalRegistration _interrupt;
    private readonly PosixSignalRegistration _terminate;
    private volatile bool _wereRaised;

    public QuitSignals()
    {
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Note);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Note);
    }

    public bool WereRaised => _wereRaised;

    public void Dispose()
    {
        _interrupt.Dispose();
        _terminate.Dispose();
    }

    private void Note(PosixSignalContext signal) => signal.Cancel = _wereRaised = true;
}
