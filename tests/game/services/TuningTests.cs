/*
 * Feeds jelly counts and frame rates to the two tuning components and checks the physics step and
 * the shadows they choose.
 */
namespace Kelp.Tests;

public class TuningTests
{
    [Fact]
    public void The_physics_step_follows_the_table_and_stays_put_beyond_it()
    {
        // The solver is disabled, so the count is the one the test writes.
        var solver = new CollisionsSolver { Enabled = false };
        using var game = Framework.Launch(Template.Of("Tuning").With(solver, new TimeStepOptimization()));
        Clock.PhysicsStep = 0.024f;
        game.Play(0.1f);

        (int Jellies, float Step)[] run =
        [
            (30, 0.020f), (13, 0.021f), (12, 0.020f), (16, 0.021f), (17, 0.022f), (19, 0.022f), (20, 0.023f),
            (28, 0.023f), (23, 0.023f), (24, 0.024f), (0, 0.020f), (27, 0.024f),
        ];
        // Up to 12 jellies give 0.020, 16 give 0.021, 19 give 0.022, 23 give 0.023 and 27 give
        // 0.024. Beyond that the step stays: 28 follows 20 and keeps 0.023.
        foreach (var (jellies, step) in run)
        {
            solver.jelliesCount = jellies;
            game.Play(1.5f);
            Assert.Equal((jellies, step), (jellies, Clock.PhysicsStep));
        }
    }

    /// <summary>
    /// Exactly 25 frames a second still counts as slow.
    /// </summary>
    [Theory]
    [InlineData(25, false, false)]
    [InlineData(25.01f, false, true)]
    [InlineData(20, true, false)]
    public void A_slow_device_loses_its_shadows_even_behind_a_dialog(float framesPerSecond, bool isHeld, bool keepsShadows)
    {
        var light = new Light();
        using var game = Framework.Launch(Template.Of("Light").With(light, new AdaptivePerfomance { _light = light }));
        game.FrameTime = 1 / framesPerSecond;
        game.Play(1.2f);
        Assert.True(light.HasShadows);

        game.Add(new ClockHold { Enabled = isHeld });
        // Sixty frames at 25 a second add 2.4 seconds to the 1.2 already played.
        game.Step(60);

        Assert.Equal(keepsShadows, light.HasShadows);
    }
}
