/*
 * Pins the number behind a selection of eases together with one point on each curve, then samples
 * the eases densely to show that their curves have no jumps.
 */
namespace Kelp.Tests;

public class EaseTests
{
    [Theory]
    [InlineData(0, Ease.Unset, 0.5f, 0.75f)]
    [InlineData(1, Ease.Linear, 0.3f, 0.3f)]
    [InlineData(4, Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(7, Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(9, Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(11, Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(14, Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(18, Ease.OutExpo, 0.2f, 0.75f)]
    [InlineData(20, Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(24, Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(27, Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(30, Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(32, Ease.Flash, 0.6f, 0.2f)]
    [InlineData(36, Ease.INTERNAL_Zero, 0.01f, 1)]
    [InlineData(37, Ease.INTERNAL_Custom, 0.5f, 0.75f)]
    public void Eases_keep_their_numbers_and_their_shapes(int number, Ease ease, float time, float expected)
    {
        Assert.Equal(number, (int)ease);
        Assert.Equal(expected, ease.Evaluate(time), tolerance: 1e-3f);
    }

    [Fact]
    public void No_ease_leaps_on_its_way_from_0_to_1()
    {
        const int Steps = 10_000;
        // Samples lie 0.0001 apart. The bound must leave room for steep but unbroken curves:
        // InCirc climbs by about 0.014 in its last step. INTERNAL_Zero is left out because it is
        // already at 1 by time 0.01.
        Assert.All(Enum.GetValues<Ease>().Except([Ease.INTERNAL_Zero]), ease => Assert.InRange(
            Enumerable.Range(0, Steps).Max(i => Math.Abs(ease.Evaluate((i + 1f) / Steps) - ease.Evaluate((float)i / Steps))),
            0, 0.02f));
    }
}
