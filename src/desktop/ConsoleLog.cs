using System.Text.RegularExpressions;

namespace Kelp.Desktop;

/// <summary>The log as plain lines, with warnings and errors on the error stream. Any thread may write.</summary>
internal static partial class ConsoleLog
{
    [GeneratedRegex("<color=[^>]*>|</color>")]
    private static partial Regex ColorTag { get; }

    public static void Warning(string message) => Write(new LogEntry(Severity.Warning, message));

    public static void Error(string message) => Write(new LogEntry(Severity.Error, message));

    public static void Write(LogEntry entry)
    {
        string text = ColorTag.Replace(entry.Message, "");
        try
        {
            if (entry.Severity == Severity.Info)
                Console.WriteLine(text);
            else
                Console.Error.WriteLine($"{entry.Severity}: {text}");
        }
        catch (IOException)
        {
            // A desktop sends the console to a file, so a full disk loses the line. It must not end the game as well.
        }
    }
}
