using System.Runtime.InteropServices;

namespace Kelp.Engine;

/// <summary>A named place in the hierarchy that carries components.</summary>
public sealed class SceneObject : IPerishable
{
    private readonly List<Component> _components = [];
    private bool _isDying;

    /// <summary>Makes a dormant object, whose components hear nothing until it joins a scene.</summary>
    internal SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    /// <summary>Which of the 32 layers cameras and rays find the object on.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The object's own switch. See <see cref="IsActive"/>.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ReconcileTree();
        }
    } = true;

    /// <summary>In the scene and switched on, as are all its ancestors.</summary>
    public bool IsActive => IsOn && !_isDying && (Transform.Parent?.Object.IsActive ?? IsSceneRoot);

    public bool IsDestroyed { get; private set; }

    /// <summary>Valid until a component is added or removed.</summary>
    internal ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>Whether a component here draws, sees or lights. The compositor asks it of every object in every frame.</summary>
    internal bool IsInPicture { get; private set; }

    /// <summary>
    /// Whether it or anything below it might be drawn, as the compositor last found. It counts only until the objects
    /// are next arranged anew: see <see cref="Scenes.Arrangement"/>.
    /// </summary>
    internal bool MayShowBelow { get; set; } = true;

    internal bool IsSceneRoot { get; set; }

    internal bool OutlivesScene { get; private set; }

    /// <summary>Puts a new, empty object into the open scene, at the origin of its parent or of the world.</summary>
    public static SceneObject Create(string name, Transform? parent = null)
    {
        var created = new SceneObject(name);
        created.Transform.Link(parent);
        return created;
    }

    /// <summary>On an active object, the component is created and enabled inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"This {component.GetType().Name} is already on {component.Object.Name}.");

        component.Object = this;
        _components.Add(component);
        IsInPicture |= TakesPartInPicture(component);
        Runtime.CurrentIfAny?.Scenes.NoteNewArrangement();
        NoteRearrangement();
        component.Reconcile();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, enabled or not.</summary>
    public T? First<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T[] All<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>Looks on this object, then depth first through the descendants that are switched on.</summary>
    public T? FirstBelow<T>()
        where T : class
    {
        var found = First<T>();
        foreach (var child in Transform.ChildSpan)
        {
            if (found is null && child.Object.IsOn)
                found = child.Object.FirstBelow<T>();
        }

        return found;
    }

    /// <inheritdoc cref="FirstBelow"/>
    public T[] AllBelow<T>()
        where T : class
    {
        var found = new List<T>();
        CollectBelow(found);
        return [.. found];
    }

    /// <summary>Looks on this object, then up through its ancestors.</summary>
    public T? FirstAbove<T>()
        where T : class => First<T>() ?? Transform.Parent?.Object.FirstAbove<T>();

    /// <inheritdoc cref="FirstAbove"/>
    public T[] AllAbove<T>()
        where T : class => [.. All<T>(), .. Transform.Parent?.Object.AllAbove<T>() ?? []];

    /// <summary>
    /// Copies this hierarchy into the open scene. The copy's components are created and enabled inside the call, and
    /// start with the next frame. Position and rotation are in the world; without them the local ones are kept.
    /// </summary>
    public SceneObject Copy(Vector3? position = null, Quaternion? rotation = null, Transform? parent = null) =>
        Copier.Copy(this, wanted: this, position, rotation, parent);

    /// <summary>Makes this a root object that scene changes leave alone.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        OutlivesScene = true;
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Scenes.Doom(this);

    /// <summary>Destroys the object at the end of the frame in which that many game seconds have passed.</summary>
    public void Destroy(float after)
    {
        if (after > 0)
            Runtime.Current.Scheduler.Add(new TimedCall(this, Destroy, Wait.Seconds(after)));
        else
            Destroy();
    }

    public void DestroyNow()
    {
        if (_isDying)
            return;

        // Everything in the hierarchy is disabled before anything in it is destroyed.
        _isDying = true;
        ReconcileTree();

        foreach (var component in _components.ToArray())
            component.Destroy();
        foreach (var child in Transform.ChildSpan.ToArray())
            child.Object.DestroyNow();

        Transform.Unlink();
        IsDestroyed = true;
    }

    public override string ToString() => Name;

    private static bool TakesPartInPicture(Component component) => component is Renderer or Camera or Light or UiCanvas;

    internal void Detach(Component component)
    {
        _components.Remove(component);
        IsInPicture = _components.Exists(TakesPartInPicture);
        Runtime.Current.Scenes.NoteNewArrangement();
        Runtime.Current.Scenes.NoteDestruction();
    }

    internal void NoteRearrangement()
    {
        foreach (var component in Components)
            component.NoteRearrangement();
        foreach (var child in Transform.ChildSpan)
            child.Object.NoteRearrangement();
    }

    internal void CollectBelow<T>(List<T> into)
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
                into.Add(found);
        }

        foreach (var child in Transform.ChildSpan)
        {
            if (child.Object.IsOn)
                child.Object.CollectBelow(into);
        }
    }

    internal void ReconcileTree()
    {
        // Listed first, since the hooks may rearrange the hierarchy.
        var components = new List<Component>();
        CollectComponents(components);
        foreach (var component in components)
            component.Reconcile();
    }

    private void CollectComponents(List<Component> into)
    {
        into.AddRange(_components);
        foreach (var child in Transform.ChildSpan)
            child.Object.CollectComponents(into);
    }
}
