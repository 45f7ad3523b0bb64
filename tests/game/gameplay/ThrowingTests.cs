/*
 * Follows a jelly from the hand to the pile: dragging, releasing, the aim line, and the cases in
 * which a throw is refused or cancelled. Tests send pointer input or keys to a game, step or play
 * it, and count the BallSpawnFromInputState entries on the bus to learn whether a throw took
 * place. Some run with both values of isEditor, which selects between two input controllers. The
 * order of input and frames matters, since several cases depend on two things happening with no
 * frame between them.
 */
namespace Kelp.Tests;

public sealed class ThrowingTests
{
    /// <summary>
    /// Looked up anew at each use, so it finds the line of the game that is running, and it needs
    /// that game to exist.
    /// </summary>
    private static LineRenderer AimLine => Scenes.First<LineRenderer>()!;

    [Theory]
    [InlineData(false, 1.5f, 1.5f)]
    [InlineData(false, -4, -2.1f)]
    [InlineData(true, -1, -1)]
    public void The_held_jelly_follows_the_drag_within_the_well_and_a_release_throws_it(
        bool isEditor, float dragged, float reached)
    {
        using var game = TestGame.Fresh(isEditor);
        var jelly = game.Held!;

        game.Aim(dragged);
        // A drag to 1.5 is followed exactly, while one to -4 stops at -2.1, where the wall keeps
        // the jelly in.
        Assert.Equal(reached, jelly.CentralPoint.Position.X, 0.001f);
        game.Release();
        Assert.Null(game.Held);
        game.Play(seconds: 0.7f);
        // The next jelly does not come at once: the hand is still empty after 0.7 seconds, and
        // only the longer wait brings one that can be aimed.
        Assert.Null(game.Held);
        game.Play(seconds: 3);

        Assert.Equal([jelly], game.Dropped);
        // A resting centre lies one radius above the floor, less a little sag that the tolerance
        // allows for.
        Assert.Equal(Well.FloorTop + JellyTemplates.RadiusOf(jelly.Level), jelly.CentralPoint.Position.Y, 0.06f);
        Assert.True(game.Shows(GameplaySugar.JellyLevelToNumber(jelly.Level)));
        Assert.True(game.CanAim);
    }

    [Fact]
    public void A_click_shorter_than_a_frame_throws_and_so_does_a_second_finger()
    {
        using var game = TestGame.Fresh();
        game.Runtime.Input.Send(InputEvent.Press(TestGame.Middle));
        // Both events are sent before any frame runs, so the game sees the press and the release
        // together.
        game.Runtime.Input.Send(InputEvent.Release(TestGame.Middle));
        game.Step(2);
        Assert.Equal(1, game.Bus.Count<BallSpawnFromInputState>());

        game.OnceReady().Send(InputEvent.Press(TestGame.Middle, id: 1));
        // The first finger is still down and nothing is released, so the second press alone
        // accounts for the new throw.
        game.Send(InputEvent.Press(TestGame.Middle, id: 2));
        Assert.Equal(2, game.Bus.Count<BallSpawnFromInputState>());
    }

    [Fact]
    public void Jellies_dropped_on_one_spot_tumble_instead_of_stacking_into_a_tower()
    {
        using var game = TestGame.Fresh();

        for (int i = 0; i < 10; i++)
            game.Throw(x: 0);
        game.Play(seconds: 4);

        // Ten jellies stacked upright would reach above -2.5, so this bound tells a heap from a
        // tower.
        Assert.All(game.Dropped, jelly => Assert.InRange(jelly.CentralPoint.Position.Y, Well.FloorTop, -2.5f));
    }

    [Fact]
    public void The_aim_line_ends_on_what_lies_below_and_goes_with_the_throw()
    {
        using var game = TestGame.WithBoard((level: 5, x: 2, y: -4.2f));

        game.Aim(-2);
        // The far end of the line is worked out in a frame, so a step has to come between the move
        // and the check.
        game.Step();
        Assert.Equal(new Vector2(-2, Well.FloorTop), AimLine.Points[1].XY, (a, b) => Vector2.Distance(a, b) < 0.01f);
        game.MoveTo(TestGame.Middle + new Vector2(240, 0));
        // The near end follows the hand at once, before the next frame. The far end is checked
        // only after it.
        Assert.Equal(game.Held!.Transform.Position, AimLine.Points[0]);
        game.Step();
        // The line now stops on top of the level 5 jelly, which is two radii above the floor it
        // lies on.
        Assert.Equal(Well.FloorTop + 2 * JellyTemplates.RadiusOf(5), AimLine.Points[1].Y, 0.1f);
        Assert.True(AimLine.IsRunning);

        game.Release();
        Assert.False(AimLine.IsRunning);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_throw_into_the_pile_is_refused_and_only_the_touch_controller_tries_again(bool isEditor, bool isRetried)
    {
        using var game = TestGame.Fresh(isEditor);
        var held = game.Held!;
        game.Press(TestGame.Middle);
        // Placed after the press and close beside the held jelly, so it is in the way at the
        // moment of release.
        game.Place(level: 4, x: 1.5f, y: Well.SpawnHeight);

        game.Release();
        Assert.False(held.IsDropped);
        game.Play(seconds: 1);

        // Within the second the obstacle has fallen away. The touch controller then makes the
        // throw by itself, while the editor's leaves the jelly in the hand.
        Assert.Equal(isRetried, held.IsDropped);
    }

    [Theory]
    [InlineData("a win stage")]
    [InlineData("a pause")]
    public void An_aim_that_is_cut_short_throws_nothing_later(string interruption)
    {
        using var game = TestGame.Fresh();
        game.Aim(1);

        if (interruption == "a pause")
        {
            game.Runtime.SetPaused(true);
            // Pausing and resuming with no frame between must still cancel the aim.
            game.Runtime.SetPaused(false);
        }
        else
        {
            game.Tap(Key.D);
            // The D key has forced a win stage, so this release arrives in the middle of it.
            game.Release();
        }

        // Long enough to outlast the stage, so that a throw merely put off until later would be
        // caught as well.
        game.Play(seconds: 7);

        Assert.True(game.CanAim);
        Assert.False(game.Bus.Was<BallSpawnFromInputState>());
        Assert.False(AimLine.IsRunning);
    }

    [Fact]
    public void A_jelly_killed_in_the_hand_is_not_thrown_by_a_release_in_the_same_frame()
    {
        using var game = TestGame.Fresh();
        game.Aim(1);

        game.Held!.Kill(immediately: true);
        // No frame runs after the kill, so the release meets a hand whose jelly is already dead.
        game.Release();

        Assert.False(game.Bus.Was<BallSpawnFromInputState>());
    }
}
