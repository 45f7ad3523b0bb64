namespace Kelp;

/// <summary>Leaves its parent and goes on following it, so that the parent's turns no longer swing it about.</summary>
public sealed class RotationIgnorer : Script
{
    private Transform _target = null!;
    private Vector3 _originalSwift;

    protected override void OnStarted()
    {
        (_originalSwift, _target) = (Transform.LocalPosition, Transform.Parent!);
        Transform.SetParent(null);
    }

    protected override void OnFrame() => Transform.Position = _target.Position + _originalSwift;
}
