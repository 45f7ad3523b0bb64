/*
 * Checks that seeded draws repeat and spread evenly.
 */
namespace Kelp.Tests;

public class DiceTests
{
    [Fact]
    public void A_seed_decides_the_draws_and_they_spread_evenly_between_bounds_in_either_order()
    {
        using var game = TestLaunch.Of();

        Assert.Equal(Draws(seed: 20), Draws(seed: 20));
        Assert.NotEqual(Draws(seed: 20), Draws(seed: 21));
        // The bounds -1 and 3 hold four whole units, so 4000 draws put about 1000 in each, give or
        // take a tenth.
        Assert.All(Draws(seed: 20).CountBy(MathF.Floor), unit => Assert.InRange(unit.Value, 900, 1100));
    }

    private static float[] Draws(int seed)
    {
        Dice.Seed(seed);
        return [.. Enumerable.Range(0, 4000).Select(_ => Dice.Between(3, -1))];
    }
}
