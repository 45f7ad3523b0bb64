/*
 * Puts a jelly where it overlaps the held one, level 9 just below its centre or level 1 right
 * inside it, and expects it to sink to the lower half of the well.
 */
namespace Kelp.Tests;

public sealed class UntanglingTests
{
    [Theory]
    [InlineData(9, -0.4f)]
    [InlineData(1, 0)]
    public void A_jelly_that_is_snagged_or_caged_by_the_held_one_comes_free_and_falls(int level, float above)
    {
        using var game = TestGame.WithBoard(passedLevels: 8);
        // With 10 as the lowest level, a new ball from the factory cannot match the placed 9 or 1
        // and merge with it.
        CommonGameplayFacade._ballsFactory.SetMinLevelOfBall(10);

        var jelly = game.OnceReady().Place(level, x: 0, Well.SpawnHeight + above);
        game.Play(seconds: 2.8f);

        Assert.InRange(jelly.CentralPoint.Position.Y, Well.FloorTop, 0);
    }
}
