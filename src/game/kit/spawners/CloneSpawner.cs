namespace Kelp.Gameplay;

/// <summary>Spawns a copy of one of the children that it had when it started.</summary>
public sealed class CloneSpawner : Script, ISpawner
{
    private readonly List<SceneObject> _templates = [];

    public SceneObject Spawn() => _templates.GetRandomElement().Copy(Transform.Position, Quaternion.Identity, Transform);

    protected override void OnStarted()
    {
        if (Transform.Children.Count == 0)
            throw new InvalidOperationException("No children in spawner!");

        _templates.AddRange(Transform.Children.Select(child => child.Object));
    }
}
