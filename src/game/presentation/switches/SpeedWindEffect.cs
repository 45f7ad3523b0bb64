namespace Kelp;

/// <summary>Streaks of wind that last as long as the run.</summary>
public sealed class SpeedWindEffect : GameStateMachineUser
{
    internal ParticleEffect? _particleSystem;

    protected override void OnStarted() => _particleSystem = Get<ParticleEffect>();

    protected override void OnGameFinish() => Object.Destroy();
}
