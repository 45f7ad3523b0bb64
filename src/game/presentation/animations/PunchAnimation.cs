namespace Kelp;

/// <summary>Swells the target by <see cref="KAnimation.to"/> and lets it spring back.</summary>
public sealed class PunchAnimation : KAnimation
{
    /// <summary>Takes the interface's standard punch in place of its own.</summary>
    [Authored] internal bool _isPunchUI;

    [Authored] internal int _vibratio;
    [Authored] internal float _elasity;

    protected override Tween CreateTween() => _isPunchUI
        ? Target.PunchUI()
        : Target.PunchScale(new Vector3(CalculatedTo), CalculatedDuration, _vibratio, _elasity);
}
