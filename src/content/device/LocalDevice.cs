namespace Kelp.Content;

/// <summary>Stand-ins for what a desktop lacks. They behave as the game relies on, and nothing leaves the machine.</summary>
internal static class LocalDevice
{
    public static DeviceServices Create() => new()
    {
        Ads = new LocalAds(),
        Rating = new LocalRating(),
        DebugConsole = new LocalDebugConsole(DeviceSettings.ConsoleEntryCode),
    };
}
