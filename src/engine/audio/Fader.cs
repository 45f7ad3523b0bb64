namespace Kelp.Engine;

/// <summary>A gain that glides to its target, since a jump in a waveform is heard as a click.</summary>
internal struct Fader(float gain)
{
    private const float SecondsForFullRange = 0.008f;
    private const float Step = 1 / (SecondsForFullRange * SoundClip.SampleRate);

    public float Gain { get; private set; } = gain;

    /// <summary>The gain for the next sample.</summary>
    public float Toward(float target) => Gain = Math.Clamp(target, Gain - Step, Gain + Step);
}
