using System.Runtime.InteropServices;

namespace Kelp.Engine;

/// <summary>The open scene, its root objects, and the change to another scene of the build list.</summary>
public sealed class Scenes
{
    private readonly IReadOnlyList<SceneDefinition> _buildList;
    private readonly List<SceneObject> _roots = [];
    private readonly Queue<IPerishable> _doomed = [];
    private SceneDefinition _active;
    private SceneDefinition? _requested;
    private bool _hadDestruction;

    internal Scenes(IReadOnlyList<SceneDefinition> buildList)
    {
        _buildList = buildList;
        _active = buildList[0];
    }

    public static SceneDefinition Active => Current._active;

    public static int CountInBuild => Current._buildList.Count;

    /// <summary>Valid until an object joins or leaves the root of the scene.</summary>
    internal ReadOnlySpan<SceneObject> Roots => CollectionsMarshal.AsSpan(_roots);

    private static Scenes Current => Runtime.Current.Scenes;

    /// <summary>Replaces the open scene at the end of the frame.</summary>
    public static void Load(string name)
    {
        if (Current._buildList.FirstOrDefault(scene => scene.Name == name) is { } found)
            Current._requested = found;
        else
            Log.Error($"The scene \"{name}\" is not in the build, so it cannot be loaded.");
    }

    /// <summary>
    /// Makes the templates' own objects part of the open scene. All of them exist before the first hook runs.
    /// </summary>
    public static void Add(params IEnumerable<Template> templates)
    {
        var objects = templates.Select(template => template.TakeForUse()).ToList();
        foreach (var root in objects)
            root.Transform.Link(null);
        foreach (var root in objects)
            root.ReconcileTree();
    }

    /// <summary>The first such component on an active object, in hierarchy order.</summary>
    public static T? First<T>()
        where T : class
    {
        foreach (var root in Current.Roots)
        {
            if (root.IsActive && root.FirstBelow<T>() is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every such component on an active object, in hierarchy order.</summary>
    public static T[] All<T>()
        where T : class
    {
        var found = new List<T>();
        Collect(found);
        return [.. found];
    }

    /// <summary>Refills a list with what <see cref="All"/> finds, for those who ask every frame.</summary>
    public static void Collect<T>(List<T> into)
        where T : class
    {
        into.Clear();
        foreach (var root in Current.Roots)
        {
            if (root.IsActive)
                root.CollectBelow(into);
        }
    }

    internal void AddRoot(SceneObject root)
    {
        root.IsSceneRoot = true;
        _roots.Add(root);
        NoteNewArrangement();
    }

    internal void RemoveRoot(SceneObject root)
    {
        root.IsSceneRoot = false;
        _roots.Remove(root);
        NoteNewArrangement();
    }

    internal void Doom(IPerishable objectOrComponent) => _doomed.Enqueue(objectOrComponent);

    internal void NoteDestruction() => _hadDestruction = true;

    /// <summary>Goes up whenever an object gains or loses a component, a parent or a child.</summary>
    internal int Arrangement { get; private set; }

    internal void NoteNewArrangement() => Arrangement++;

    internal void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var doomed))
        {
            (doomed as SceneObject)?.DestroyNow();
            (doomed as Component)?.Destroy();
        }

        if (_hadDestruction)
            Runtime.Current.Scripts.ForgetDestroyed();
        _hadDestruction = false;
    }

    /// <summary>Destroys the open scene, but what outlives it, if another was requested. Returns that one.</summary>
    internal SceneDefinition? LeaveForRequested()
    {
        if (_requested is not { } scene)
            return null;

        _requested = null;
        DestroyRoots(static root => !root.OutlivesScene);
        return scene;
    }

    internal void Open(SceneDefinition scene)
    {
        _active = scene;
        Guarded.Run(scene, static scene => Add(scene.Build()));
    }

    internal void DestroyEverything() => DestroyRoots(static _ => true);

    private void DestroyRoots(Predicate<SceneObject> shouldGo)
    {
        // Searched anew each time: a dying component may leave a new object behind.
        while (_roots.Find(shouldGo) is { } root)
            root.DestroyNow();
        DestroyDoomed();
    }
}
