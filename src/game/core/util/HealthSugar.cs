namespace Kelp.Utilities;

/// <summary>Ends an object's life: through its <see cref="Health"/>, so that its death shows, or else by removing it.</summary>
public static class HealthSugar
{
    /// <param name="checkHierarchy">If the target has no health, looks among its descendants, then its ancestors.</param>
    public static void Kill(this SceneObject target, SceneObject killer, float delay = 0, bool checkHierarchy = false)
    {
        var health = checkHierarchy ? target.ChildrenGet<Health>() ?? target.ParentGet<Health>() : target.Get<Health>();
        if (health is null)
            target.Destroy(delay);
        else
            Tween.Call(delay, () => health.IfAlive()?.ApplyDamage(killer, health.MaxPoints));
    }

    public static void KillSelf(this SceneObject target, float delay = 0, bool checkHierarchy = false) =>
        target.Kill(target, delay, checkHierarchy);
}
