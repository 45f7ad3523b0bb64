/*
 * Drives a puppet by cues and checks the pose of its one arm. A cue may carry a number, be
 * switched on and off, or be fired once, and the gesture's clip decides what moves. The
 * constructor builds a figure with four gestures and tests a copy of it, so every test also relies
 * on copying.
 */
namespace Kelp.Tests;

public sealed class PuppetTests : IDisposable
{
    private static readonly Cue Reach = Cue.Named("Reach"), Lift = Cue.Named("Lift");
    private static readonly Cue Cheer = Cue.Named("Cheer"), Wave = Cue.Named("Wave");

    private readonly TestLaunch _game = TestLaunch.Of();
    private readonly Puppet _puppet;
    private readonly Transform _arm;

    public PuppetTests()
    {
        // Starts and ends at 0, so the loop has no jump, and peaks at 40 degrees halfway.
        var toAndFro = new Curve((0, 0), (0.5f, 40), (1, 0));
        var puppet = new Puppet
        {
            Gestures =
            [
                new(Reach, new MotionClip(1, new ClipTrack("Arm", PoseAspect.Position, X: new((0, 1), (1, 5))))),
                new(Lift, new MotionClip(1, new ClipTrack("Arm", PoseAspect.Position, Y: new((0, 1))))),
                new(Cheer, new MotionClip(1, new ClipTrack("Arm", PoseAspect.Position, Y: new((0, 0), (0.25f, 1), (1, 0))))),
                new(Wave, new MotionClip(1, new ClipTrack("Arm", PoseAspect.Angles, Z: toAndFro)) { Loops = true }),
            ],
        };
        // The puppet needs its object and arm before it is copied, because the copy takes its own
        // arm from there. The arm rests at (1, 0).
        Template.Of("Figure").With(puppet).Holding(Template.Of("Arm").At(1, 0));

        // A copy, which must move its own arm and not the template's.
        _puppet = puppet.Copy();
        _arm = _puppet.Transform.Children[0];
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Numbers_and_switches_blend_in_add_up_and_blend_out()
    {
        // The cue is named afresh, which shows that equal names mean the same cue. A number picks
        // the point in the clip: 0.5 lies halfway from 1 to 5, so x is 3.
        _puppet.Set(Cue.Named("Reach"), 0.5f);
        _puppet.Set(Lift, true);

        _game.Play(seconds: 0.1f);
        // The switch blends in over time: 2/3 after 0.1 s means a full blend at 0.15 s. The
        // number's pose is already complete.
        AssertArmAt(3, 2 / 3f);
        _game.Play(seconds: 1);
        AssertArmAt(3, 1);

        _puppet.Set(Lift, false);
        _game.Play(seconds: 1);
        AssertArmAt(3, 0);
    }

    [Fact]
    public void A_fired_cue_plays_its_clip_once_each_time()
    {
        // The second round shows that a cue can be fired again after its clip has ended.
        for (int i = 0; i < 2; i++)
        {
            _puppet.Fire(Cheer);

            // The clip peaks at 0.25 s, where the arm stands at its full height of 1.
            _game.Play(seconds: 0.25f);
            AssertArmAt(1, 1);
            _game.Play(seconds: 1);
            AssertArmAt(1, 0);
        }
    }

    [Fact]
    public void A_looping_clip_runs_while_its_cue_is_on_and_allocates_nothing()
    {
        _puppet.Set(Wave, true);

        // One second is a whole round, so the angle is back at 0. Half a second more reaches the
        // peak of the next round.
        _game.Play(seconds: 1);
        Assert.Equal(0, _arm.LocalAngles.Z, 0.01f);
        _game.Play(seconds: 0.5f);
        Assert.Equal(40, _arm.LocalAngles.Z, 0.01f);
        Assert.Equal(0, Allocations.Of(() => _game.Step()));
    }

    private void AssertArmAt(float x, float y) => AssertNear(new(x, y, 0), _arm.LocalPosition, within: 0.001f);
}
