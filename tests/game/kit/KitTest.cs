using static Kelp.Tests.Toys;

namespace Kelp.Tests;

/// <summary>An empty scene on the framework, and the few things that the kit's tests put into it.</summary>
public abstract class KitTest : IDisposable
{
    protected TestLaunch Game { get; } = Framework.Launch();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    /// <summary>Objects named "1", "2" and so on.</summary>
    protected static IEnumerable<Template> Numbered(int count) => Enumerable.Range(1, count).Select(n => Template.Of($"{n}"));

    protected static BoxCollider3D Trigger() => new() { IsTrigger = true };

    /// <summary>Takes a visitor to the origin, and away again.</summary>
    protected void Visit(SceneObject visitor)
    {
        visitor.Transform.Position = Vector3.Zero;
        Game.Play(0.1f);
        visitor.Transform.Position = new Vector3(0, 0, -50);
        Game.Play(0.1f);
    }

    protected static SceneObject Visitor(params Component[] components) =>
        Put(Template.Of("Visitor").At(0, 0, -50).With([new SphereCollider3D(), .. components]));
}
