namespace Kelp.Engine;

/// <summary>A mono sound, synthesised when its samples are first asked for.</summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<Levels> _levels;

    /// <param name="synthesise">Fills a silent buffer of the clip's length. Called at most once, on any thread.</param>
    public SoundClip(string name, float seconds, Action<float[]> synthesise)
    {
        (Name, Seconds) = (name, seconds);
        _levels = new Lazy<Levels>(() =>
        {
            var samples = new float[(int)(seconds * SampleRate)];
            synthesise(samples);
            return Levels.Of(samples);
        });
    }

    public float Seconds { get; }

    public bool IsSynthesised => _levels.IsValueCreated;

    /// <summary>A copy, from -1 to 1, as kept: within a 65,534th of the loudest of what was synthesised.</summary>
    public float[] Samples => [.. _levels.Value.Steps.Select(_levels.Value.ToSample)];

    internal Levels Kept => _levels.Value;

    public void Synthesise() => _ = _levels.Value;

    /// <summary>
    /// A clip's samples in sixteen bits, in steps of its loudest sample's 32,767th. That lies far below what an ear tells
    /// apart, in half the room of floats: the music alone would take megabytes more.
    /// </summary>
    internal readonly record struct Levels(short[] Steps, float StepSize)
    {
        public static Levels Of(ReadOnlySpan<float> samples)
        {
            float peak = 0;
            foreach (float sample in samples)
                peak = MathF.Max(peak, MathF.Abs(sample));

            float stepSize = peak > 0 ? peak / short.MaxValue : 1;
            var steps = new short[samples.Length];
            for (int i = 0; i < samples.Length; i++)
                steps[i] = (short)MathF.Round(samples[i] / stepSize);
            return new Levels(steps, stepSize);
        }

        public float ToSample(short step) => step * StepSize;

        /// <summary>Silence before and after the clip.</summary>
        public float At(int index) => (uint)index < Steps.Length ? Steps[index] * StepSize : 0;
    }
}
