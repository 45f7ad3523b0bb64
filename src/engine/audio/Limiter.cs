namespace Kelp.Engine;

/// <summary>
/// Keeps a pile of sounds from clipping. It turns the whole mix down at a peak and slowly up again, which keeps the
/// shape of the waves, and leaves a mix below the knee as it is.
/// </summary>
internal struct Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.95f;
    private const float RecoverySeconds = 0.15f;
    private const float Decay = 1 - 1 / (RecoverySeconds * SoundClip.SampleRate);

    private float _peak;

    public float Limit(float sample)
    {
        _peak = Math.Max(Math.Abs(sample), Math.Max(_peak * Decay, Knee));
        if (_peak == Knee)
            return sample;

        float allowed = Knee + (Ceiling - Knee) * MathF.Tanh((_peak - Knee) / (Ceiling - Knee));
        return sample * allowed / _peak;
    }
}
