namespace Kelp.Showcase;

/// <summary>Hurts the first thing with a health that runs into it.</summary>
internal sealed class Hazard : OnceObjectInteractor<Health>
{
    [Authored] internal float _damage;
    [Authored] internal ShakeProfile? _jolt;

    protected override void OnInteract(Health other)
    {
        other.ApplyDamage(Object, _damage);
        this.Find<CameraShaker>()!.Shake(_jolt);
    }
}
