/*
 * Checks each clip's raw samples for level, balance and smoothness, one test case per clip name.
 */
namespace Kelp.Tests;

public sealed class SoundsTests
{
    public static TheoryData<string> Names => [.. Sounds.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_is_audible_leaves_headroom_and_never_clicks(string name)
    {
        // Single also fails when two clips share a name.
        var clip = Sounds.All.Single(clip => clip.Name == name);
        float[] samples = clip.Samples.ToArray();
        float peak = samples.Max(MathF.Abs);

        Assert.True(samples.All(float.IsFinite));
        // Music gets a lower ceiling than effects, which sound on top of it.
        Assert.InRange(peak, 0, Sounds.Music.Contains(clip) ? 0.15f : 0.55f);
        // The root mean square covers the whole clip, so one loud spike in silence does not pass
        // as audible.
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.01f, 1);
        Assert.InRange(samples.Average(), -0.0005f, 0.0005f);
        Assert.All([.. samples[..4], .. samples[^100..]], (float sample) => Assert.InRange(sample / peak, -0.005f, 0.005f));

        // A high note moves fast too. A click is a sample that lies far off the line between its neighbours.
        float kink = Enumerable.Range(1, samples.Length - 2)
            .Max(i => MathF.Abs(samples[i] - (samples[i - 1] + samples[i + 1]) / 2));
        // Between neighbours 0.1 and 0.3, a sample of 0.25 lies 0.05 off the line. At a peak of
        // 0.5 that is 0.1, which fails.
        Assert.InRange(kink / peak, 0, 0.04f);
    }
}
