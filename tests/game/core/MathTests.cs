/*
 * Pins down the numeric helpers: random draws, level labels, swipe angles, range curves, rounding,
 * layers and the choice of the closest transform. Most cases call a helper directly and compare
 * its result with a worked value. The two tests of random numbers launch a game first, because the
 * seed comes from its launch counter.
 */
namespace Kelp.Tests;

public sealed class MathTests
{
    [Fact]
    public void The_ends_of_an_integer_draw_and_of_a_list_come_up_half_as_often()
    {
        using var game = Framework.Launch();
        int[] values = [1, 2, 3];

        // The shares are those of a float drawn evenly from 1 to 3 and then rounded: 1 to 1.5
        // gives 1, 1.5 to 2.5 gives 2, the rest 3. The bounds 1.9 and 3.9 thus count as 1 and 3.
        foreach (var draw in new Func<int>[] { () => KMath.RandomInt(new Vector2(1.9f, 3.9f)), values.GetRandomElement })
        {
            var shares = Enumerable.Range(0, 8000).CountBy(_ => draw())
                .OrderBy(count => count.Key)
                .Select(count => count.Value / 8000.0);
            Assert.Equal([0.25, 0.5, 0.25], shares, (a, b) => Math.Abs(a - b) < 0.02);
        }
    }

    [Fact]
    public void Each_launch_is_seeded_from_the_launch_counter()
    {
        using var game = Framework.LaunchLevels(1);
        float first = KMath.Random(0f, 1f);
        game.Relaunch();
        float second = KMath.Random(0f, 1f);

        // One launch further on, the seed has moved from 0 to 20. The draw must be the first of
        // its launch, since an earlier one would advance the stream.
        Assert.Equal((new RandomStream(0).Between(0, 1), new RandomStream(20).Between(0, 1)), (first, second));
    }

    /// <summary>
    /// Level n stands for 2 to the power n + 1, so level 8 is 512. A door shortens from 1024 on, a
    /// jelly from 16384 on. The last row is 2^70 t, beyond a 64-bit integer.
    /// </summary>
    [Theory]
    [InlineData(0, "2", "2")]
    [InlineData(8, "512", "512")]
    [InlineData(9, "1024", "1k")]
    [InlineData(12, "8192", "8k")]
    [InlineData(13, "16k", "16k")]
    [InlineData(19, "1m", "1m")]
    [InlineData(28, "512m", "512m")]
    [InlineData(29, "1b", "1b")]
    [InlineData(39, "1t", "1t")]
    [InlineData(70, "2147483648t", "2147483648t")]
    [InlineData(109, "1180591620717411303424t", "1180591620717411303424t")]
    public void A_level_reads_as_its_number(int level, string onJelly, string onDoor) =>
        Assert.Equal(
            (onJelly, onDoor),
            (GameplaySugar.JellyLevelToNumber(level), GameplaySugar.JellyLevelToNumber(level, fromTen: true)));

    [Theory]
    [InlineData(0, 1, 360)]
    [InlineData(1, 0, 90)]
    [InlineData(0, -3, 180)]
    [InlineData(-1, 0, 270)]
    public void A_swipe_angle_runs_clockwise_from_straight_up(float x, float y, float angle) =>
        Assert.Equal(angle, KInput.GetAngleFromSwipe(new Vector2(x, y)), 0.01f);

    /// <summary>
    /// Worked for the first row: 5 is halfway from 10 to 0, the curve gives 1.5 there, and the
    /// factor 10 makes it 15. Values outside the range take the nearer end, and a range of no width
    /// takes the start instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 5, 15)]
    [InlineData(0, 10, -1, 10)]
    [InlineData(0, 10, 11, 20)]
    [InlineData(4, 4, 4, 10)]
    public void A_range_curve_maps_its_range_even_of_no_width(float from, float to, float value, float result)
    {
        var mapping = new RangeCurve { range = new(from, to), factor = 10, curve = new((0, 1), (1, 2)) };

        Assert.Equal(result, mapping.Compute(value), 1e-4f);
    }

    [Fact]
    public void The_odd_rules_of_the_small_helpers_hold()
    {
        // Halves go to the even neighbour: 2.5 becomes 2, but 3.5 becomes 4.
        Assert.Equal([2, 4, -2], new[] { 2.5f, 3.5f, -2.5f }.Select(KMath.Round));
        Assert.False(KMath.AlmostZero(0.01f));
        Assert.Equal(14, 0.5f.FactorRange(2, 10));
        // The highest set bit names the layer: 12 is binary 1100, which gives 3. Zero and a
        // negative mask give -1.
        Assert.Equal([0, 3, -1, -1], new[] { 1, 12, 0, int.MinValue }.Select(bits => new LayerSet(bits).ToLayer()));
        Assert.True(new[] { null, "second" }.IsNullOrEmpty());
        Assert.False(new List<int> { 0 }.IsNullOrEmpty());
    }

    [Fact]
    public void The_closest_is_the_earliest_of_equals_and_a_sequence_skips_the_seeker()
    {
        static Transform At(float x) => Template.Of("Point").At(x, 0).Transform;
        Transform from = At(0), left = At(-1), right = At(1);
        Transform[] all = [from, At(5), left, right];

        // The static type picks the overload. As a sequence, the seeker is skipped and left wins
        // its tie with right by coming first; as an array, the seeker itself is the closest. A
        // sequence of nothing but the seeker still returns it.
        Assert.Same(left, from.Closest(all.AsEnumerable()));
        Assert.Same(from, from.Closest(all));
        Assert.Same(from, from.Closest(all.Take(1)));
    }
}
