namespace Kelp.Showcase;

/// <summary>Sets the runner off when the game runs, steers it across the track, and loses the game when it dies.</summary>
internal sealed class Pilot : GameStateMachineUser
{
    private const float TurnSeconds = 0.5f;

    [Authored] internal PlayerMovement _legs = null!;
    [Authored] internal float _sidewaysSpeed;
    [Authored] internal float _reach;

    /// <summary>How many seconds a winner runs on.</summary>
    [Authored] internal float _runOut;

    protected override void OnStarted() => Get<Health>()!.Died += () => StateMachine.Push(new LoseState());

    protected override void OnGameRun() => _legs.Enabled = true;

    protected override void OnGameWin() => After(_runOut, TakeABow);

    protected override void OnGameFinish() => Enabled = false;

    protected override void OnFrame()
    {
        var at = Transform.Position;
        Transform.Position = at with { X = (at.X + Input.Horizontal * _sidewaysSpeed * Clock.FrameTime).SignedClamp(_reach) };
    }

    private void TakeABow()
    {
        _legs.Enabled = false;
        Transform.TweenAngles(new Vector3(0, 170, 0), TurnSeconds).WithEase(Ease.OutBack);
    }
}
