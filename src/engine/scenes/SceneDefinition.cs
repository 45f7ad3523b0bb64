namespace Kelp.Engine;

/// <summary>A scene in the build list. <paramref name="Build"/> makes its root objects afresh at every opening.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<Template>> Build)
{
    public string Path => $"scenes/{Name}";
}
