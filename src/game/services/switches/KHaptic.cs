namespace Kelp;

/// <summary>Tells the device how strong the game's light, medium and heavy vibrations are.</summary>
public sealed class KHaptic : SmartScript
{
    protected override void OnStarted()
    {
        var (haptics, settings) = (Device.Haptics, HapticSettings.Instance);
        haptics.Light = new Vibration(settings.lightDuration, settings.lightAmplitude);
        haptics.Medium = new Vibration(settings.mediumDuration, settings.mediumAmplitude);
        haptics.Heavy = new Vibration(settings.heavyDuration, settings.heavyAmplitude);
    }
}
