namespace Kelp.Engine;

/// <summary>What stands behind the device's services in one launch. A game leaves out those that it never asks for.</summary>
public sealed record DeviceServices
{
    public IAdMediation? Ads { get; init; }

    public IRating? Rating { get; init; }

    public IDebugConsole? DebugConsole { get; init; }

    internal IHaptics Haptics { get; } = new RecordedHaptics();
}

/// <summary>The services that a phone and its store would give the game.</summary>
public static class Device
{
    public static IAdMediation Ads => Required(Services.Ads);

    public static IRating Rating => Required(Services.Rating);

    public static IDebugConsole DebugConsole => Required(Services.DebugConsole);

    public static IHaptics Haptics => Services.Haptics;

    private static DeviceServices Services => Runtime.Current.DeviceServices;

    private static T Required<T>(T? service)
        where T : class => service ?? throw new InvalidOperationException($"The game's definition has no {typeof(T).Name}.");
}
