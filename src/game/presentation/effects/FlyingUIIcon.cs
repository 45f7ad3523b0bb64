namespace Kelp;

/// <summary>Where the coins fly to. Each arrival punches it anew from its resting size.</summary>
public sealed class FlyingUIIcon : SmartScript
{
    private Tween? _punch;
    private Vector3 _originalScale;

    public void Punch()
    {
        _punch?.Kill();
        Transform.LocalScale = _originalScale;
        _punch = Transform.PunchUI();
    }

    protected override void OnCreated() => _originalScale = Transform.LocalScale;
}
