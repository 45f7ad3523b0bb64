namespace Kelp.Animations;

/// <summary>Springs its object up from nothing each time it is shown. Hidden again within the delay, it is never seen.</summary>
public sealed class PopInWhenShown : Script
{
    [Authored] internal float _delay;
    [Authored] internal float _duration = 0.3f;

    private Tween? _growth;

    protected override void OnEnabled()
    {
        Transform.LocalScale = Vector3.Zero;
        _growth = Transform.TweenScale(1, _duration).WithDelay(_delay).WithEase(Ease.OutBack).OnRealTime();
    }

    protected override void OnDisabled() => _growth?.Kill();
}
