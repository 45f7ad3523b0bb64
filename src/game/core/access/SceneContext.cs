namespace Kelp.Utilities;

/// <summary>Points to the landmarks of a scene.</summary>
public sealed class SceneContext : Component
{
    [Authored] public Finish? finish;
}
