using static System.Environment;

namespace Kelp.Desktop;

/// <summary>What a program decides about its window's launch.</summary>
public sealed record HostOptions
{
    /// <summary>The folder under the user's local application data that holds the saved files.</summary>
    public required string SaveFolderName { get; init; }

    public bool IsEditor { get; init; }

    internal LaunchOptions ForLaunch() => new()
    {
        // Unverified, or a data folder that does not exist yet would come back as an empty path.
        SaveFolder = Path.Combine(
            GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify),
            SaveFolderName),
        IsEditor = IsEditor,
        Log = ConsoleLog.Write,
    };
}
