/*
 * Checks that a motion clip starts on its player only after a one-second delay, at a speed within
 * the given range, and not on a copy destroyed meanwhile.
 */
namespace Kelp.Tests;

public class PlayAnimationOnStartTests
{
    [Fact]
    public void The_clip_starts_after_its_delay_at_its_speed_unless_the_object_is_gone()
    {
        using var game = Framework.Launch();
        var wave = new MotionClip(1);
        var dancer = game.Add(new ClipPlayer(), new PlayAnimationOnStart { _clip = [wave], _delay = new(1), _speed = new(2, 3) });
        var leaver = dancer.Copy();

        game.Play(0.9f);
        Assert.Null(dancer.Current);
        // Destroyed at 0.9 seconds, while its own delay is still running.
        leaver.Object.Destroy();
        game.Play(0.2f);

        Assert.Same(wave, dancer.Current?.Clip);
        Assert.InRange(dancer.Current!.Speed, 2, 3);
        Assert.Null(leaver.Current);
    }
}
