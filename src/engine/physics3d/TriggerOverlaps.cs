using System.Reflection;

namespace Kelp.Engine;

/// <summary>
/// What a collider overlaps where it or the other is a trigger, kept only while a script would hear of it. A collider
/// that is switched off or destroyed is forgotten without a report: it has not left.
/// </summary>
internal sealed class TriggerOverlaps(Collider3D owner)
{
    private static readonly Dictionary<Type, bool> ListensByType = [];

    private List<Collider3D> _now = [];
    private List<Collider3D> _before = [];

    /// <summary>Whether scripts of a type override a trigger hook.</summary>
    public static bool AreHeardBy(Type script)
    {
        if (!ListensByType.TryGetValue(script, out bool listens))
            listens = ListensByType[script] = Overrides(script, "OnTriggerEntered") || Overrides(script, "OnTriggerExited");
        return listens;
    }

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

    private static bool Overrides(Type script, string hook) => typeof(Script) !=
        script.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Collider3D)])?.DeclaringType;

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
