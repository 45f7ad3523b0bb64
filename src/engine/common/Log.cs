/*
 * Turns each message into an entry, queues it on the current runtime for Recent, then hands it to
 * the runtime's Options.Log.
 */
namespace Kelp.Engine;

public enum Severity { Info, Warning, Error }

public readonly record struct LogEntry(Severity Severity, string Message);

public static class Log
{
    internal const int RecentEntries = 50;

    /// <summary>The latest entries of this launch, the oldest first.</summary>
    public static IEnumerable<LogEntry> Recent => Runtime.Current.RecentLog;

    public static void Info(string message) => Write(Severity.Info, message);

    public static void Warning(string message) => Write(Severity.Warning, message);

    public static void Error(string message) => Write(Severity.Error, message);

    /// <summary>
    /// ToString brings the exception's type, stack and inner exceptions, which Message alone would
    /// lose.
    /// </summary>
    public static void Error(Exception failure) => Write(Severity.Error, failure.ToString());

    private static void Write(Severity severity, string message)
    {
        var (entry, recent) = (new LogEntry(severity, message), Runtime.Current.RecentLog);
        // Room is made before adding: at 50 entries the oldest goes, so the count stays at 50.
        if (recent.Count == RecentEntries)
            recent.Dequeue();
        recent.Enqueue(entry);
        Runtime.Current.Options.Log(entry);
    }
}
