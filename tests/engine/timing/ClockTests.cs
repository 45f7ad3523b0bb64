/*
 * Steps a game holding one probe through equal frames and compares the physics steps heard, and
 * the game time reached, with figures worked out beforehand.
 */
namespace Kelp.Tests;

public class ClockTests
{
    [Theory]
    [InlineData(1 / 60f, 600, 1, 0.02f, 500, 10)]
    [InlineData(0.02f, 50, 1, 0.02f, 50, 1)]
    [InlineData(1 / 60f, 60, 0.5f, 0.02f, 25, 0.5f)]
    [InlineData(30, 1, 1, 0.02f, 5, 0.1f)]
    [InlineData(1 / 60f, 60, 0, 0.02f, 0, 0)]
    [InlineData(1 / 60f, 60, 1, 0, 0, 1)]
    public void Steps_follow_game_time_and_a_stall_is_capped(
        float frameTime, int frames, float timeScale, float step, int steps, float gameTime)
    {
        using var game = TestLaunch.Of();
        var probe = game.Add(new Probe());
        (game.FrameTime, Clock.TimeScale, Clock.PhysicsStep) = (frameTime, timeScale, step);

        game.Step(frames);

        // 600 frames of 1/60 s make 10 s, hence 500 steps of 0.02 s; a 30 s frame counts as 0.1 s,
        // hence 5.
        Assert.Equal(steps, probe.Heard.Count(hook => hook == "probe.PhysicsStep"));
        Assert.Equal(gameTime, Clock.Time, 1e-4f);
    }
}
