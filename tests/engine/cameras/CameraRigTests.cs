/*
 * Checks where a camera with a rig ends up as viewpoints compete, follow a target or sway with
 * noise. Launch puts the shared camera and a new rig into a scene beside the viewpoints of the
 * test, which then steps the game and reads the camera's transform or its screen projection.
 */
namespace Kelp.Tests;

public class CameraRigTests
{
    private readonly Camera _camera = new();

    [Fact]
    public void The_rig_cuts_to_its_first_viewpoint_and_glides_to_a_higher_one_and_back()
    {
        var other = new Viewpoint();
        using var game = Launch(
            Template.Of("Home").At(2, 0).With(new Viewpoint { Priority = 1 }), Template.Of("Other").At(12, 0).With(other));
        game.Step();
        Assert.Equal(2, _camera.Transform.Position.X);

        other.Priority = 2;
        game.Play(0.25f);
        // A quarter of a second covers half the way from 2 to 12.
        Assert.Equal(7, _camera.Transform.Position.X, 0.01f);

        other.Object.DestroyNow();
        game.Step();
        // The way back starts from where the camera is, with no jump to either viewpoint.
        Assert.Equal(7, _camera.Transform.Position.X, 0.1f);
        game.Play(0.5f);
        Assert.Equal(2, _camera.Transform.Position.X);
    }

    [Fact]
    public void A_target_that_moves_late_in_the_frame_never_leaves_the_middle_of_the_screen()
    {
        _camera.HasPerspective = true;
        var runner = Template.Of("Runner").Transform;
        var viewpoint = new Viewpoint { FollowTarget = runner, FollowOffset = new(3, 4, -5), LookAtTarget = runner };
        using var game = Launch(Template.Of("View").With(viewpoint));

        // The late tween moves the runner after the usual updates, so the rig has to place the
        // camera later still. A rig that ran before it would trail by one frame's movement and
        // fail the exact comparison.
        runner.TweenPosition(new Vector3(60, 0, 0), 1).WithTiming(TweenTiming.Late);
        game.Play(0.2f);

        Assert.Equal(runner.Position + viewpoint.FollowOffset, _camera.Transform.Position);
        Assert.InRange(Vector2.Distance(Display.Center, _camera.ToScreen(runner.Position)), 0, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Noise_sways_the_picture_smoothly_through_any_lens_and_leaves_no_trace(bool hasPerspective)
    {
        _camera.HasPerspective = hasPerspective;
        var noise = new ViewpointNoise { AmplitudeGain = 2, FrequencyGain = 0.2f };
        using var game = Launch(Template.Of("View").At(0, 0, -50).With(new Viewpoint(), noise));

        var strays = new float[300];
        for (int frame = 0; frame < strays.Length; frame++)
        {
            game.Step();
            strays[frame] = _camera.ToScreen(Vector3.Zero).X - Display.Size.X / 2;
        }

        // The sway has to reach at least 20 to both sides, under either projection, without
        // passing 41.
        Assert.InRange(strays.Max(), 20, 41);
        Assert.InRange(strays.Min(), -41, -20);
        // The lower bound shows that the picture really moves from frame to frame, the upper one
        // that it does not jump.
        Assert.InRange(strays.Zip(strays.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 1, 5);
        Assert.Equal(0, Allocations.Of(() => game.Step()));

        noise.AmplitudeGain = 0;
        game.Step();
        // One step without amplitude must give back the exact pose, so noise may not pile up in
        // the transform.
        Assert.Equal((new Vector3(0, 0, -50), Quaternion.Identity), (_camera.Transform.Position, _camera.Transform.Rotation));
    }

    private TestLaunch Launch(params Template[] viewpoints) =>
        TestLaunch.Of([Template.Of("Camera").With(_camera, new CameraRig()), .. viewpoints]);
}
