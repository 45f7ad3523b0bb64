namespace Kelp.Utilities;

/// <summary>Ends an object's life.</summary>
public static class HealthSugar
{
    public static void Kill(this SceneObject target, SceneObject killer, float delay = 0, bool checkHierarchy = false) =>
        target.Destroy(delay);

    public static void KillSelf(this SceneObject target, float delay = 0, bool checkHierarchy = false) =>
        target.Kill(target, delay, checkHierarchy);
}
