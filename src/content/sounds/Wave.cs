namespace Kelp.Content;

/// <summary>What a mixing desk does to a run of samples.</summary>
internal static class Wave
{
    public static int Count(float seconds) => (int)(seconds * SoundClip.SampleRate);

    /// <summary>Adds as much of a sound as fits.</summary>
    public static void Mix(Span<float> into, ReadOnlySpan<float> sound, float level)
    {
        int count = Math.Min(into.Length, sound.Length);
        int i = 0, width = Vector<float>.Count;
        for (; i + width <= count; i += width)
            (new Vector<float>(into[i..]) + new Vector<float>(sound[i..]) * level).CopyTo(into[i..]);
        for (; i < count; i++)
            into[i] += sound[i] * level;
    }

    /// <summary>Repeats everything after a delay, over and over, each time at that share of its level.</summary>
    public static void Echo(float[] samples, float seconds, float share)
    {
        int delay = Count(seconds);
        for (int at = delay; at < samples.Length; at += delay)
            Mix(samples.AsSpan(at), samples.AsSpan(at - delay, delay), share);
    }

    /// <summary>Eases out of silence and back into it.</summary>
    public static void Fade(float[] samples, float inSeconds, float outSeconds)
    {
        for (int i = 0, count = Count(inSeconds); i < count; i++)
            samples[i] *= Ease((float)i / count);
        for (int i = 0, count = Count(outSeconds); i < count; i++)
            samples[^(i + 1)] *= Ease((float)i / count);
    }

    /// <summary>Makes the loudest sample that loud.</summary>
    public static void Normalise(float[] samples, float peak)
    {
        float gain = peak / Math.Max(samples.Max(), -samples.Min());
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    public static float Ease(float t) => t * t * (3 - 2 * t);
}
