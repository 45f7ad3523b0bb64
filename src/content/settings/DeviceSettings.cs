namespace Kelp.Content;

/// <summary>What the device's services are set up with.</summary>
internal static class DeviceSettings
{
    public const string AppId = "example.jellywell";

    /// <summary>Digits only, as many as one likes. It keeps players out of the console, and guards nothing else.</summary>
    public const string ConsoleEntryCode = "5355";

    /// <summary>How long a rewarded ad must be watched.</summary>
    public const int RewardedSeconds = 5;

    public const float CheatMoney = 10_000;
    public const int CheatPassedLevels = 5;
}
