namespace Kelp;

/// <summary>Blows the bodies of its hierarchy apart each time it is enabled.</summary>
public sealed class ExplosionForceApplier : SmartScript
{
    [Authored] internal Vector2 _force;
    [Authored] internal Vector2 _radius;
    [Authored] internal float _upwardsModifier;
    [Authored] internal Transform? _origin;
    [Authored] internal bool _showGizmoo = true;

    private bool _isDue;

    // The bodies below are enabled after this component, and feel no force until then. None would move before the step.
    protected override void OnEnabled() => _isDue = true;

    protected override void OnPhysicsStep()
    {
        if (!_isDue)
            return;

        _isDue = false;
        _origin = _origin.IfAlive() ?? Transform;
        foreach (var body in ChildrenGets<Body3D>())
            body.AddExplosionForce(KMath.RandomFloat(_force), _origin.Position, KMath.RandomFloat(_radius), _upwardsModifier);
    }
}
