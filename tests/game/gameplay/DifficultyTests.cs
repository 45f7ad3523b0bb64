/*
 * Checks which levels the factory hands out as the run gets harder, and what happens to jellies
 * that fall below the floor. The draw depends on the passed levels and on the smallest jellies on
 * the board, so a test stores both before the game starts. It then samples the factory or plays
 * through a win stage. A level forced on the factory overrides that choice.
 */
namespace Kelp.Tests;

// On the shipped settings, the floor is one below the count of passed levels.
public sealed class DifficultyTests
{
    private static BallsFactoryDependingOnComplexity Factory => CommonGameplayFacade._ballsFactory;

    /// <summary>
    /// An empty board gives the two end levels half the share of the middle ones. With 3 passed the
    /// floor is 2: a lone jelly of level 1 makes every draw a 1, its partner for a merge. Two of
    /// them already have each other, so the draw starts at the floor again, here with the last two
    /// shares, 8 and 4, joined as 12.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], 0, new[] { 17, 33, 33, 17 })]
    [InlineData(1, new[] { 0, 0 }, 0, new[] { 55, 33, 8, 4 })]
    [InlineData(3, new[] { 3, 3 }, 2, new[] { 55, 33, 8, 4 })]
    [InlineData(3, new[] { 1, 4, 6 }, 1, new[] { 100 })]
    [InlineData(3, new[] { 1, 5, 1 }, 2, new[] { 55, 33, 12 })]
    public void The_next_level_follows_the_floor_and_the_smallest_jellies(int passed, int[] board, int lowest, int[] percent)
    {
        const int Draws = 1500;
        using var game = TestGame.WithBoard(passed, [.. board.Select((level, i) => (level, 2.2f * (i - 1), -4f))]);

        var drawn = Enumerable.Range(0, Draws).CountBy(_ => Factory.SpawnJelly(Vector3.Zero).Level)
            .OrderBy(count => count.Key)
            .ToList();

        Assert.Equal(Enumerable.Range(lowest, percent.Length), drawn.Select(count => count.Key));
        // At 1500 draws the standard deviation of a share is at most about 1.3 points, and the
        // integer division cuts off up to one more, so 4 points leave room.
        Assert.Equal(percent, drawn.Select(count => 100 * count.Value / Draws), (a, b) => Math.Abs(a - b) <= 4);
    }

    [Fact]
    public void A_win_stage_sweeps_away_the_jellies_left_below_the_floor_and_replaces_a_held_one_among_them()
    {
        using var game = TestGame.WithBoard(passedLevels: 2, (level: 1, x: -2.5f, y: -4.4f), (5, 0, -4.1f));
        var held = game.OnceReady().Held!;
        Assert.Equal(1, held.Level);

        // The stage raises the passed levels from 2 to 3 and so the floor from 1 to 2, which puts
        // both the dropped and the held jelly of level 1 below it.
        game.Tap(Key.D);
        game.Play(seconds: 1.1f);

        Assert.Equal([5], game.DroppedLevels);
        Assert.True(held.IsDestroyed);
        Assert.NotNull(game.Held);
        // Two jellies are gone, but the cleaning is announced once. The count of 2 below is the
        // remaining 5 and the new held one.
        Assert.Equal(1, game.Bus.Count<BallCleanedBecauseComplexity>());
        Assert.Equal(2, CommonGameplayFacade._collisionsSolver.jelliesCount);
    }

    [Fact]
    public void A_forced_level_holds_whatever_the_board_and_the_looks_go_round()
    {
        using var game = TestGame.FromSave(new() { ["PassedLevels"] = 20 }).OnceRestored();

        // This must come after the restore and before the first jelly is held, since that jelly
        // shows the forced level. Level 13 reads as 16k, far below the floor of 19, and takes the
        // look at index 1 because the list of looks wraps round.
        Factory.SetMinLevelOfBall(13);
        game.OnceReady();

        Assert.True(game.Shows("16k"));
        Assert.Same(JellyArt.Levels[1].Sprite.Texture, game.Held!.Get<MeshRenderer>()!.Material!.Texture);
    }
}
