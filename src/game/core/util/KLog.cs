/*
 * Wraps a message in a rich-text colour tag and writes it to the info log; the printers named
 * after a colour only choose which one to pass on.
 */
namespace Kelp.Utilities;

/// <summary>Coloured lines in the log.</summary>
public static class KLog
{
    public const string Red = "E22121";
    public const string GrayColor = "666666";
    public const string OrangeColor = "ffb300";
    public const string BlueColor = "1982c4";
    public const string YellowColor = "ffca3a";
    public const string GreenColor = "8ac926";

    /// <summary>
    /// The # is added only when the colour lacks one, so 8ac926 and #8ac926 both reach the tag as
    /// #8ac926.
    /// </summary>
    public static void PrintColored(string message, string color) =>
        Log.Info($"<color={(color.Contains('#') ? color : $"#{color}")}>{message}</color>");

    public static void PrintRed(string message) => PrintColored(message, Red);

    public static void PrintGray(string message) => PrintColored(message, GrayColor);

    public static void PrintOrange(string message) => PrintColored(message, OrangeColor);

    public static void PrintBlue(string message) => PrintColored(message, BlueColor);
}
