namespace Kelp.Gameplay;

/// <summary>The popup for one length of chain. Whenever it is shown it slams in, stays a moment, and hides itself.</summary>
public sealed class MultiplierUI : Script
{
    private const float StartScale = 4;
    private const float FlyInSeconds = 0.15f;
    private const float FadeSeconds = 0.2f;
    private const float StaySeconds = 1;

    [Authored] internal TextLabel _txtCounter = null!;
    [Authored] internal ParticleEffect? _fx;

    private Tween? _fade;
    private Tween? _scale;

    /// <summary>Raised when the popup lands.</summary>
    public event Action? OnImpact;

    public void PlayAnimation()
    {
        StopAnimation();
        _ = CommonLazyFacade._multiplierCamera.SetEnabled();

        _txtCounter.Color = _txtCounter.Color with { A = 0 };
        _fade = _txtCounter.TweenAlpha(1, FadeSeconds);
        Transform.LocalScale = new Vector3(StartScale);
        _scale = Transform.TweenScale(1, FlyInSeconds).WithEase(Ease.Linear).OnRealTime().Then(Land);
    }

    public void FadeOut()
    {
        _scale = Transform.TweenScale(0, FadeSeconds).WithEase(Ease.Linear).OnRealTime();
        _fade = _txtCounter.TweenAlpha(0, FadeSeconds).OnRealTime().Then(() => Object.Off());
    }

    protected override void OnEnabled() => PlayAnimation();

    protected override void OnDisabled() => StopAnimation();

    private void Land()
    {
        After(StaySeconds, FadeOut);
        OnImpact?.Invoke();
        _fx?.Play();
    }

    /// <summary>What is left of an earlier showing would land unseen, or cut the next one short.</summary>
    private void StopAnimation()
    {
        _fade?.Kill();
        _scale?.Kill();
        CancelTimers(FadeOut);
    }
}
