/*
 * Feeds a repeating pattern of measured frame times to the smoother and checks what it settles on.
 */
using Kelp.Desktop;

namespace Kelp.Tests;

public sealed class SteadyFrameTimeTests
{
    [Theory]
    [InlineData(new[] { 14f, 18, 15, 17, 16 }, 16)]
    [InlineData(new[] { 16f, 16, 16, 16, 16, 16, 16, 16, 16, 16, 16, 300 }, 16)]
    [InlineData(new[] { 16f, 32 }, 24)]
    public void Jitter_and_lone_stalls_are_left_out_but_a_slow_machine_keeps_the_games_speed(float[] measured, float expected)
    {
        var steady = new SteadyFrameTime();

        float[] told = [.. Enumerable.Range(0, 60).Select(i => steady.Next(measured[i % measured.Length], intended: 16))];

        // The first ten results are warm-up. After them 16 and 32 give their mean, 24, while the
        // 300 leaves no trace.
        Assert.All(told[10..], time => Assert.Equal(expected, time));
    }
}
