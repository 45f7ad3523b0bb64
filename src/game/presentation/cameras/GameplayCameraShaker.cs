namespace Kelp.Cameras;

/// <summary>Shakes the view of the well at a win, at a loss, and when a chain's popup lands.</summary>
public sealed class GameplayCameraShaker : CameraShaker
{
    [Authored] internal ShakeProfile? _winShake;
    [Authored] internal ShakeProfile? _loseShake;
    [Authored] internal ShakeProfile? _multImpactShake;

    private GameStateMachine? _gsm;

    public void MultiplierImpactShake() => Shake(_multImpactShake);

    protected override void OnEnabled()
    {
        _gsm = LazySugar.FindLazy<GameStateMachine>()!;
        _gsm.On<WinState>(() => Shake(_winShake));
        _gsm.On<LoseState>(() => Shake(_loseShake));
    }
}
