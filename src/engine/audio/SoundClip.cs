namespace Kelp.Engine;

/// <summary>A mono sound, synthesised when its samples are first asked for.</summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples;

    /// <param name="synthesise">Fills a silent buffer of the clip's length. Called at most once, on any thread.</param>
    public SoundClip(string name, float seconds, Action<float[]> synthesise)
    {
        (Name, Seconds) = (name, seconds);
        _samples = new Lazy<float[]>(() =>
        {
            var samples = new float[(int)(seconds * SampleRate)];
            synthesise(samples);
            return samples;
        });
    }

    public float Seconds { get; }

    public bool IsSynthesised => _samples.IsValueCreated;

    /// <summary>From -1 to 1.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;
}
