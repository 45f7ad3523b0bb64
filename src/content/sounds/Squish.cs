namespace Kelp.Content;

/// <summary>The wet, rubbery noises of a jelly.</summary>
internal static class Squish
{
    /// <summary>A breath of air, and a low bloop that rises as the jelly lets go.</summary>
    public static void Throw(float[] samples, float hertz)
    {
        AddWhoosh(samples, fromHertz: hertz * 4, toHertz: hertz * 1.5f, level: 8);
        AddBubble(samples, hertz, from: 0.5f, glide: 0.045f, decay: 0.045f, level: 1);
    }

    /// <summary>A plump pop that lands on a note, and two droplets at its fifth and its octave.</summary>
    public static void Pop(float[] samples, float hertz)
    {
        AddBubble(samples, 130, from: 2.2f, glide: 0.015f, decay: 0.025f, level: 0.5f);
        AddBubble(samples, hertz, from: 0.45f, glide: 0.011f, decay: 0.06f, level: 1);
        AddBubble(samples.AsSpan(Wave.Count(0.035f)), hertz * 1.5f, from: 0.7f, glide: 0.008f, decay: 0.03f, level: 0.25f);
        AddBubble(samples.AsSpan(Wave.Count(0.065f)), hertz * 2, from: 0.7f, glide: 0.008f, decay: 0.045f, level: 0.2f);
    }

    /// <summary>A dying tone that starts at a multiple of its frequency and slides home. Times are in seconds.</summary>
    private static void AddBubble(Span<float> samples, float hertz, float from, float glide, float decay, float level)
    {
        const float swell = 0.004f * SoundClip.SampleRate, overtone = 0.15f;
        float glideKept = KeptEachSample(glide), levelKept = KeptEachSample(decay);
        float phase = 0, bend = from - 1;
        for (int i = 0; i < samples.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(phase);
            samples[i] += level * Wave.Ease(Math.Min(i / swell, 1)) * (sin + overtone * 2 * sin * cos);
            phase += Turn(hertz * (1 + bend));
            bend *= glideKept;
            level *= levelKept;
        }
    }

    /// <summary>Noise that swells and fades, heard through a band that slides.</summary>
    private static void AddWhoosh(float[] samples, float fromHertz, float toHertz, float level)
    {
        const float damping = 0.4f;
        var noise = new RandomStream((int)fromHertz);
        float below = 0, band = 0, dulled = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / samples.Length;
            float turn = Turn(float.Lerp(fromHertz, toHertz, t));
            below += turn * band;
            band += turn * (noise.Between(-1, 1) - below - damping * band);
            dulled += turn * (band - dulled);
            samples[i] += level * t * MathF.Pow(1 - t, 4) * dulled;
        }
    }

    private static float Turn(float hertz) => MathF.Tau * hertz / SoundClip.SampleRate;

    private static float KeptEachSample(float seconds) => MathF.Exp(-1f / Wave.Count(seconds));
}
