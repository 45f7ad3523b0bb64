namespace Kelp.Engine;

/// <summary>
/// What a collider overlaps where it or the other is a trigger, kept only while a script would hear of it. A collider
/// that is switched off or destroyed is forgotten without a report: it has not left.
/// </summary>
internal sealed class TriggerOverlaps(Collider3D owner)
{
    private List<Collider3D> _now = [];
    private List<Collider3D> _before = [];

    public void Update(Physics3D world)
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
        if (!HasListener(owner.Object) && !HasListener(owner.Body?.Object))
            return;

        foreach (var collider in world.Colliders)
        {
            if (collider is Collider3D other && Notices(other) && owner.Touches(other))
                _now.Add(other);
        }

        foreach (var other in _before)
        {
            if (other.IsRunning && !_now.Contains(other))
                world.Reports.Add(owner, other, static (script, other) => script.HearExit((Collider3D)other));
        }

        foreach (var other in _now)
        {
            if (!_before.Contains(other))
                world.Reports.Add(owner, other, static (script, other) => script.HearEntry((Collider3D)other));
        }
    }

    public void Clear() => _now.Clear();

    private static bool HasListener(SceneObject? place)
    {
        foreach (var component in place is null ? [] : place.Components)
        {
            if (component is Script { HearsTriggers: true })
                return true;
        }

        return false;
    }

    private bool Notices(Collider3D other) => (owner.IsTrigger || other.IsTrigger)
        && owner.HasShape && other.HasShape
        && other.Object != owner.Object && (owner.Body is null || other.Body != owner.Body)
        && !owner.Ignores(other);
}
