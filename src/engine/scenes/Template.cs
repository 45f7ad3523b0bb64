namespace Kelp.Engine;

/// <summary>
/// A dormant hierarchy, written the way it looks. Scenes are made of these, and so is everything that the game copies
/// during play. To link one part to another, name the component or the child first and use it in both places.
/// </summary>
public sealed class Template : Asset
{
    private Template(string name)
    {
        Name = name;
        Object = new SceneObject(name);
    }

    public SceneObject Object { get; }

    public Transform Transform => Object.Transform;

    public static Template Of(string name) => new(name);

    /// <summary>Places the object within its parent.</summary>
    public Template At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    /// <inheritdoc cref="At(float, float, float)"/>
    public Template At(Vector3 position)
    {
        Transform.LocalPosition = position;
        return this;
    }

    public Template Turned(float x = 0, float y = 0, float z = 0)
    {
        Transform.LocalAngles = new Vector3(x, y, z);
        return this;
    }

    public Template Scaled(float scale) => Scaled(scale, scale, scale);

    public Template Scaled(float x, float y, float z = 1)
    {
        Transform.LocalScale = new Vector3(x, y, z);
        return this;
    }

    public Template OnLayer(int layer)
    {
        Object.Layer = layer;
        return this;
    }

    public Template Hidden()
    {
        Object.IsOn = false;
        return this;
    }

    /// <summary>Adds components. Their order is the order in which they are created and started.</summary>
    public Template With(params IEnumerable<Component> components)
    {
        foreach (var component in components)
            Object.Add(component);
        return this;
    }

    public Template Holding(params IEnumerable<Template> children)
    {
        foreach (var child in children)
            child.TakeForUse().Transform.Link(Transform);
        return this;
    }

    /// <inheritdoc cref="SceneObject.Copy"/>
    public SceneObject Copy(Vector3? position = null, Quaternion? rotation = null, Transform? parent = null) =>
        Object.Copy(position, rotation, parent);

    /// <summary>The objects themselves, which can stand in one place only.</summary>
    internal SceneObject TakeForUse() => Transform.Parent is null && !Object.IsSceneRoot && !Object.IsDestroyed
        ? Object
        : throw new InvalidOperationException($"The template {Name} has been placed before. Build another, or copy it.");
}
