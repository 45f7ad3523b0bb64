/*
 * Plays clips on a small doll of nested objects and checks the arm's position against values
 * worked out from the curves. One test covers speed, looping and end reports, the other fades that
 * interrupt each other.
 */
namespace Kelp.Tests;

public sealed class ClipPlayerTests : IDisposable
{
    /// <summary>
    /// The path starts below the player's own object. The curve climbs from 0 to 10 in one second.
    /// </summary>
    private static readonly ClipTrack Rise = new("Body/Arm", PoseAspect.Position, Y: new Curve((0, 0), (1, 10)));

    private readonly ClipPlayer _player = new();
    private readonly Template _arm = Template.Of("Arm").At(3, 0);
    private readonly TestLaunch _game;

    public ClipPlayerTests() =>
        _game = TestLaunch.Of(Template.Of("Doll").With(_player).Holding(Template.Of("Body").Holding(_arm)));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, 1, 10)]
    [InlineData(true, 3, 5)]
    public void A_clip_runs_at_its_speed_and_reports_each_end(bool loops, int ends, float height)
    {
        var playback = _player.Play(new MotionClip(1, Rise) { Loops = loops });
        int ended = 0;
        playback.Ended += () => ended++;
        (playback.Speed, playback.Time) = (2, 0.5f);

        // From 0.5, 1.5 s at double speed reach 3.5. Looping passes three ends and stands at 0.5,
        // height 5; otherwise the clip stops at its one end, height 10.
        _game.Play(1.5f);

        Assert.Equal(ends, ended);
        // The track has no X curve, so X keeps its resting value.
        Assert.Equal(3, _arm.Transform.Position.X);
        Assert.Equal(height, _arm.Transform.Position.Y, 0.01f);
        Assert.Equal(0, Allocations.Of(() => _game.Step()));
    }

    [Fact]
    public void A_fade_that_interrupts_another_makes_no_jump_and_returns_unused_parts_to_rest()
    {
        _player.Play(new MotionClip(1, Rise with { Y = new Curve((0, 8)) }), fadeSeconds: 1);
        _game.Play(0.5f);
        Assert.Equal(4, _arm.Transform.LocalPosition.Y, 0.01f);

        _player.Play(new MotionClip(1, new ClipTrack("", PoseAspect.Angles, Z: new Curve((0, 90)))), fadeSeconds: 1);
        _game.Play(0.5f);
        // The second fade starts from the interrupted height of 4, not from 8, and is halfway to
        // rest.
        Assert.Equal(2, _arm.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(45, _player.Transform.Angles.Z, 0.01f);

        _game.Play(0.6f);
        Assert.Equal(new Vector3(3, 0, 0), _arm.Transform.LocalPosition);
    }
}
