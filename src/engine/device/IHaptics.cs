namespace Kelp.Engine;

/// <param name="Amplitude">On the device's own scale.</param>
public readonly record struct Vibration(int Milliseconds, int Amplitude);

/// <summary>The vibration motor, and the preferences for it that last as long as the launch.</summary>
public interface IHaptics
{
    Vibration Light { get; set; }

    Vibration Medium { get; set; }

    Vibration Heavy { get; set; }

    bool IsOn { get; set; }

    /// <summary>Goes straight to the motor: minding <see cref="IsOn"/> is up to the caller.</summary>
    void VibrateOnce(Vibration vibration);
}
