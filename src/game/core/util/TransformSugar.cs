namespace Kelp.Utilities;

public static class TransformSugar
{
    public static List<Transform> GetChildTransforms(this Transform target) => [.. target.Children];

    public static Transform? GetLastChild(this Transform target) => target.Children is [.., var last] ? last : null;

    /// <summary>Destroys the children at once, not at the end of the frame.</summary>
    public static void ClearChildren(this Transform target)
    {
        foreach (var child in target.GetChildTransforms())
            child.Object.DestroyNow();
    }
}
