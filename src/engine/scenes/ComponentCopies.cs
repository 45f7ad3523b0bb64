namespace Kelp.Engine;

public static class ComponentCopies
{
    /// <summary>Copies the component's object as <see cref="SceneObject.Copy"/> does, and returns its counterpart.</summary>
    public static T Copy<T>(this T component, Vector3? position = null, Quaternion? rotation = null, Transform? parent = null)
        where T : Component => Copier.Copy(component.Object, component, position, rotation, parent);
}
