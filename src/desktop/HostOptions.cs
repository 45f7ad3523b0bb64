using static System.Environment;

namespace Kelp.Desktop;

/// <summary>What a program decides about its window's launch.</summary>
public sealed record HostOptions
{
    /// <summary>The folder under the user's local application data that holds the saved files.</summary>
    public required string SaveFolderName { get; init; }

    public bool IsEditor { get; init; }

    // Unverified, or a data folder that does not exist yet would come back as an empty path.
    internal string SaveFolder =>
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), SaveFolderName);

    /// <summary>Beside the saved files, and never read as one of them.</summary>
    internal string CacheFolder => Path.Combine(SaveFolder, "cache");

    internal LaunchOptions ForLaunch() =>
        new() { SaveFolder = SaveFolder, IsEditor = IsEditor, Log = ConsoleLog.Write, GiveBackMemory = Workshop.SweepUp };
}
