/*
 * Checks the line that ends the run when a jelly stays on it for 3 seconds. PinOnLine holds a
 * jelly there, and the tests play to just before and just after the limit, or disturb the hit in
 * between. The outcome is read from the bus, the log, and the colour and text of the line. The
 * last test covers the movement of the line itself.
 */
namespace Kelp.Tests;

public sealed class LoseLineTests
{
    private static JellyLoseLine Line => Scenes.First<JellyLoseLine>()!;

    private static bool IsRed => Line.ChildrenGet<SpriteRenderer>()!.Color == Color.Red;

    [Fact]
    public void A_jelly_that_stays_on_the_line_loses_the_run_once_and_ends_the_throwing()
    {
        using var game = TestGame.Fresh();
        PinOnLine(game);

        game.Play(seconds: 2.9f);
        Assert.True(IsRed);
        Assert.Matches(@"^0\.\d\d$", Line.ChildrenGet<TextLabel>()!.Text);
        Assert.False(game.Bus.Was<LoseState>());
        // This makes 3.1 seconds in all, past the limit. The throw that follows must spawn
        // nothing, and the jelly still on the line must not lose the run a second time.
        game.Play(seconds: 0.2f);
        game.Throw(x: -2);
        game.Play(seconds: 0.3f);

        Assert.Equal((1, 0), (game.Bus.Count<LoseState>(), game.Bus.Count<BallSpawnFromInputState>()));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void The_countdown_runs_on_through_up_to_three_frames_without_a_hit(int misses, bool isLost)
    {
        using var game = TestGame.Fresh();
        // One frame is now one physics step, so the number of frames stepped is the number of
        // casts that find nothing.
        game.FrameTime = Clock.PhysicsStep;
        var jelly = PinOnLine(game);
        game.Play(seconds: 2);

        jelly.SetPosition(Vector3.Zero);
        game.Step(misses);
        jelly.SetPosition(new Vector3(2.6f, Well.LoseLine, 0));
        // If the countdown ran on, 2 + 1.2 seconds pass the limit of 3. If it restarted, 1.2
        // seconds do not.
        game.Play(seconds: 1.2f);

        Assert.Equal(isLost, game.Bus.Was<LoseState>());
    }

    [Fact]
    public void A_trigger_on_the_line_restarts_the_countdown_for_each_jelly_that_passes()
    {
        using var game = TestGame.Fresh();
        Line.Object.Add(new BoxCollider3D { Size = new(2 * Well.HalfWidth, 0.1f, 1), IsTrigger = true });
        PinOnLine(game);
        game.Play(seconds: 2);

        game.Throw(x: -2);
        // The pinned jelly has been on the line for 4.9 seconds by the end, yet there is no "Lose"
        // in the log: the thrown jelly restarted the countdown as it passed through.
        game.Play(seconds: 2.9f);

        Assert.Equal(["Inside", "Inside", "Outside"], game.Logged.Where(line => line is "Inside" or "Outside" or "Lose"));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.4f)]
    public void A_moving_line_steps_down_at_a_throw_and_up_at_a_merge(bool isMoving, float rise)
    {
        using var game = TestGame.FromSave([]);
        (GameplaySettings.Instance.isLineMoving, GameplaySettings.Instance.lineMergeSwift) = (isMoving, 0.5f);

        game.Throw();
        // The state is pushed by hand, without a real merge. The rise of 0.4 is the 0.5 of the
        // merge less a step of 0.1 down for the throw.
        game.Bus.Push(new BallMergeState());

        Assert.Equal(Well.LoseLine + rise, Line.Transform.Position.Y, 1e-4f);
    }

    private static Jelly PinOnLine(TestGame game)
    {
        var jelly = game.Place(level: 4, x: 2.6f, y: Well.LoseLine);
        game.Step();
        // A kinematic body does not fall, so the jelly stays on the line until a test moves it. At
        // x 2.6 it is clear of the throws at -2.
        jelly.SetKinematic(true);
        return jelly;
    }
}
