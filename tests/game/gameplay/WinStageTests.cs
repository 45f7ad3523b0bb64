/*
 * Plays the win stage, in which a reached target opens the door, the pile falls to the part below
 * and the stack of level parts scrolls up. A stage is started by a merge that makes the target
 * level or forced with the D key, and is then followed through the states on the bus, the texts on
 * the screen and the doors in the scene. Progress is counted when the stage begins, but the level
 * can be played again only after the scroll. Other tests start stages inside one another, leave
 * the scene halfway, or ask the level design directly for a part.
 */
namespace Kelp.Tests;

public sealed class WinStageTests
{
    /// <summary>
    /// Heights are rounded to three decimals so that the pairs can be compared exactly with whole
    /// numbers. Parts lie 13 apart, and the current one is at 0.
    /// </summary>
    private static (int Target, float Height)[] Stack =>
        [.. Scenes.All<Door>().Select(door => (door.targetLevel, MathF.Round(door.Transform.Position.Y, 3)))];

    [Fact]
    public void The_target_opens_the_door_and_the_pile_rides_the_stack_into_the_next_level()
    {
        // The 5 on the board waits for a second 5. Together they make a 6, which is the first
        // target and is shown as 128.
        using var game = TestGame.WithBoard((level: 5, x: 0, y: -4.2f), (4, -2.4f, -4.2f), (0, 2.6f, -4.4f)).OnceReady();
        Assert.True(game.Shows("128") && game.Shows("Level 1"));

        // Taken as a baseline, because only the increase caused by the stage matters.
        int givenBack = game.MemoryGivenBack;
        game.Place(level: 5, x: 0, y: 0);
        game.PlayUntil(game.Bus.Was<WinStageState>);
        Assert.Equal((1, 50), (game.Progress.PassedLevels.Value, game.Progress.Money.Value));
        Assert.Equal([(6, 0), (7, -13), (8, -26)], Stack);
        game.Play(seconds: 1.4f);
        Assert.True(game.Shows("Completed!"));
        // The pile is already well below the old floor, so the door has let it through before the
        // scroll.
        Assert.All(game.Dropped, jelly => Assert.True(jelly.CentralPoint.Position.Y < Well.FloorMiddle - 2));
        game.Play(seconds: 2);
        Assert.True(game.Shows("Level 2") && !game.Shows("Completed!"));
        game.OnceReady();

        // The first part is gone and the rest has moved up by 13, so door 7 now stands at 0.
        Assert.Equal([(7, 0), (8, -13)], Stack);
        // The passed part is gone, and what it held with it.
        Assert.Equal(givenBack + 1, game.MemoryGivenBack);
        Assert.Equal([0, 4, 6], game.DroppedLevels);
        Assert.All(game.Dropped, jelly => Assert.InRange(jelly.CentralPoint.Position.Y, Well.FloorTop, -2));
        // The filter drops unrelated states, so just the order of the level and win states is
        // fixed: the level is deactivated before the stage begins and activated after the scroll
        // has finished.
        Assert.Equal(
            ["LevelActivate", "LevelDeactivate", "WinStageState", "LevelScrollStarted", "LevelScrollFinished", "LevelActivate"],
            game.Bus.PushedStatesNames.Where(name => name.StartsWith("Level", StringComparison.Ordinal) || name.Contains("Win")));
    }

    [Fact]
    public void Targets_reached_during_a_stage_earn_one_more_stage_after_it()
    {
        // The 6 meets the current target at once, and the 7 and 8 meet later ones while that stage
        // is still running.
        using var game = TestGame.WithBoard((level: 6, x: 0, y: -4), (7, -2, -1), (8, 2, -1));

        game.Play(seconds: 5.4f);
        Assert.Equal(1, game.Progress.PassedLevels.Value);
        game.Play(seconds: 8);

        // The 7 and the 8 together are worth one further stage, not one each.
        Assert.Equal(2, game.Progress.PassedLevels.Value);
        Assert.Equal([(8, 0), (9, -13)], Stack);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2)]
    [InlineData(5)]
    public void Stages_forced_during_one_another_leave_a_whole_stack_and_lose_no_jelly(float secondsApart)
    {
        using var game = TestGame.WithBoard((level: 5, x: -2, y: -4.2f), (4, 2, -4.2f)).OnceReady();
        game.Throw();
        game.Play(seconds: 1);
        // Forcing a stage during a scroll makes the state machine report this error, which the
        // test expects.
        game.TolerateError("can't go after LevelScrollStarted");

        for (int stage = 0; stage < 3; stage++)
        {
            game.Tap(Key.D);
            game.Play(secondsApart);
        }

        game.Play(seconds: 7);

        // Three forced stages move the target from 6 to 9, however much they overlapped.
        Assert.Equal([(9, 0), (10, -13)], Stack);
        Assert.True(game.CanAim);
        // The 5 was on the board from the start, so finding it here shows that it came through all
        // three scrolls.
        Assert.Contains(5, game.DroppedLevels);
        Assert.All(game.Dropped, jelly => Assert.InRange(jelly.CentralPoint.Position.Y, Well.FloorTop, 0));
    }

    [Fact]
    public void The_jelly_that_a_throw_brings_during_a_stage_shows_only_with_the_level_after_the_scroll()
    {
        using var game = TestGame.Fresh();
        // Thrown just before the stage, so that its replacement arrives while the stage is
        // running.
        game.Throw();
        game.Tap(Key.D);

        // In play, and counted, as every held jelly is.
        game.PlayUntil(() => game.Held is { } held && CommonLazyFacade._jelliesContainer.jellies.Contains(held));
        var brought = game.Held!;
        Assert.False(brought.Object.IsActive);
        game.PlayUntil(() => game.Shows("Completed!"));
        Assert.False(brought.Object.IsActive);
        game.PlayUntil(game.Bus.Was<LevelScrollStarted>);
        // For the scroll the jelly is taken out of play, although it is still the one that the
        // hand will offer.
        Assert.False(brought.IsInPlay());

        game.PlayUntil(game.Bus.Was<LevelScrollFinished>);
        Assert.True(game.Controller.LevelIsActive && game.Held!.Object.IsActive);
        game.Throw();
        // One throw before the stage and one after it: the jelly that was hidden can be thrown
        // like any other.
        Assert.Equal(2, game.Bus.Count<BallSpawnFromInputState>());
    }

    [Fact]
    public void A_scene_left_during_a_stage_does_nothing_more()
    {
        using var game = TestGame.Fresh();
        game.Tap(Key.D);

        game.Tap(Key.R);
        game.Play(seconds: 7);

        Assert.False(game.Bus.WasAny<LevelScrollStarted, LevelScrollFinished>());
        // The stage had already raised the passed levels to 1 when the scene was left, so the new
        // scene starts with target 7 although nothing scrolled.
        Assert.Equal([(7, 0), (8, -13)], Stack);
    }

    [Theory]
    [InlineData(-1, 7, 1)]
    [InlineData(0, 7, 1)]
    [InlineData(2, 7, 2)]
    public void The_level_parts_come_in_turn_unless_one_is_forced(int debugLevel, int passed, int index)
    {
        using var game = TestGame.Fresh();
        var design = GameplaySettings.Instance.levelDesign;
        GameplaySettings.Instance.debugLevel = debugLevel;

        // A debug level of 2 picks index 2 by itself. With 0 or -1 it is off, and 7 passed levels
        // lead round to index 1.
        var part = design.GetLevelPartByLevel(passed);

        Assert.Same(design.levelParts[index], part);
        // The target still comes from the passed levels, 6 + 7 = 13, even when the part is forced.
        Assert.Equal(13, part.Object.Get<Door>()!.targetLevel);
    }
}
