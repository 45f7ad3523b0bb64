/*
 * Covers camera shakes, viewpoint priorities and following the player, mostly by pushing game
 * states and letting simulated time pass. The shake tests hand their noise component to a shaker
 * and read its amplitude, which is the visible trace of a shake. Each test gets a fresh launch and
 * noise component, so no shake carries over.
 */
namespace Kelp.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestLaunch _game = Framework.Launch();
    private readonly ViewpointNoise _noise = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_win_shakes_and_the_shake_dies_away_evenly_whatever_missing_profile_follows()
    {
        var profile = new ShakeProfile { frequency = 2, intensity = 1, time = 0.5f };
        var shaker = _game.Add(new GameplayCameraShaker { _winShake = profile }, new Viewpoint(), _noise);

        CommonLazyFacade._stateMachine.Push(new WinState());
        _game.Step();
        Assert.Equal(1, _noise.AmplitudeGain);

        // No profile was assigned for this shake, so the running one must go on undisturbed:
        // halfway through its 0.5 seconds the amplitude is half of 1. At the end the amplitude is
        // 0 while the frequency keeps its 2.
        shaker.MultiplierImpactShake();
        _game.Play(0.25f);
        Assert.Equal(0.5f, _noise.AmplitudeGain, 0.01f);
        _game.Play(0.3f);
        Assert.Equal((0, 2), (_noise.AmplitudeGain, _noise.FrequencyGain));
    }

    [Fact]
    public void A_delayed_shake_starts_with_the_profile_given_last()
    {
        var shaker = _game.Add(new CameraShaker(), new Viewpoint(), _noise);

        shaker.Shake(new ShakeProfile { intensity = 9, time = 1, delay = 0.3f });
        // Asks for no delay, but neither starts at once nor cancels the wait of 0.3 seconds. When
        // that ends, its intensity of 2 is used in place of 9.
        shaker.Shake(new ShakeProfile { intensity = 2, time = 0.1f });
        _game.Play(0.25f);
        Assert.Equal(0, _noise.AmplitudeGain);
        _game.Play(0.05f);
        Assert.Equal(2, _noise.AmplitudeGain);
    }

    [Fact]
    public void Priorities_change_each_at_its_own_moment()
    {
        var viewpoint = _game.Add(
            new Viewpoint(),
            new SetCameraPriorityAfter { _priority = 1, _after = 1 },
            new SetCameraPriorityOnGameRun { _priority = 2 },
            new SetCameraPriorityOnGameWin { _priority = 3 });
        var bus = CommonLazyFacade._stateMachine;
        Action[] moments =
        [
            () => _game.Play(0.9f),
            () => _game.Play(0.2f),
            () => bus.Push(new RunningState()),
            () => bus.Push(new WinState()),
        ];

        // The index doubles as the expected priority: 0 before the one-second mark, 1 after it,
        // then 2 on running and 3 on winning. The order of the list therefore matters.
        foreach (var (priority, moment) in moments.Index())
        {
            moment();
            Assert.Equal(priority, viewpoint.Priority);
        }
    }

    [Fact]
    public void The_camera_follows_the_player_once_there_is_one_and_carries_what_is_attached()
    {
        _game.Add(new Camera(), new CameraRig());
        var follower = _game.Add(new CameraPlayerAutoFollow { _follow = true }, new Viewpoint { FollowOffset = Vector3.Up });
        var rider = _game.Add(new AttachSelfToCameraOnStart { _isZeroLocalPosition = false, swift = Vector3.Forward });
        _game.Step();

        _game.Add(new Player()).Transform.Position = new Vector3(5, 0, 0);
        // The player appeared after the follower had started, so the target has to be looked up
        // again.
        follower.UpdateCameraTarget();
        _game.Step();

        // Player at x = 5, follow offset of 1 up, and the rider's own shift of 1 forward.
        Assert.Equal(new Vector3(5, 1, 1), rider.Transform.Position);
    }
}
