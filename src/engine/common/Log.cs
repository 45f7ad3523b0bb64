namespace Kelp.Engine;

public enum Severity { Info, Warning, Error }

public readonly record struct LogEntry(Severity Severity, string Message);

public static class Log
{
    public static void Info(string message) => Write(Severity.Info, message);

    public static void Warning(string message) => Write(Severity.Warning, message);

    public static void Error(string message) => Write(Severity.Error, message);

    public static void Error(Exception failure) => Write(Severity.Error, failure.ToString());

    private static void Write(Severity severity, string message) =>
        Runtime.Current.Options.Log(new LogEntry(severity, message));
}
