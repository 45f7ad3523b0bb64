namespace Kelp.Utilities;

/// <summary>The three strengths of vibration. Durations are in milliseconds, amplitudes on the device's own scale.</summary>
public sealed class HapticSettings : SingletonData<HapticSettings>
{
    public int lightAmplitude;
    public int lightDuration;
    public int mediumAmplitude;
    public int mediumDuration;
    public int heavyAmplitude;
    public int heavyDuration;
}
