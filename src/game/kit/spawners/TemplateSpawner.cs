namespace Kelp;

/// <summary>Spawns a copy of one of its templates, as its own child.</summary>
public sealed class TemplateSpawner : Script, ISpawner
{
    [Authored] internal List<Template> _templates = [];

    public SceneObject Spawn() => _templates.GetRandomElement().Copy(Transform.Position, Quaternion.Identity, Transform);
}
