using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Kelp.Engine;

/// <summary>Where an object is, and whose child. Scales multiply axis by axis, so nothing is ever sheared.</summary>
public sealed class Transform : IPerishable
{
    private readonly List<Transform> _children = [];
    private Pose _local = Pose.Identity;
    private Pose _world = Pose.Identity;
    private bool _isWorldStale;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public bool IsDestroyed => Object.IsDestroyed;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get => _local.Position;
        set => Local = _local with { Position = value };
    }

    public Quaternion LocalRotation
    {
        get => _local.Rotation;
        set => Local = _local with { Rotation = value };
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 LocalScale
    {
        get => _local.Scale;
        set => Local = _local with { Scale = value };
    }

    public Vector3 Position
    {
        get => World.Position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        set => LocalRotation = Parent?.World.ToLocal(value) ?? value;
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    public Vector3 Scale => World.Scale;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public ref readonly Pose World
    {
        get
        {
            if (_isWorldStale)
            {
                _world = HasPlainParent ? _local : Parent.World.ToWorld(_local);
                _isWorldStale = false;
            }

            return ref _world;
        }
    }

    /// <summary>Goes up with every write here or to an ancestor, so that a follower can tell when to look again.</summary>
    internal int Revision { get; private set; }

    internal ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(_children);

    internal Pose Local
    {
        get => _local;
        set
        {
            _local = value;
            NoteChange();
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => World.ToWorld(localPoint);

    public Vector3 ToLocal(Vector3 worldPoint) => World.ToLocal(worldPoint);

    /// <summary>Sets the world position and rotation in one step.</summary>
    public void Place(Vector3 position, Quaternion rotation) => Local = HasPlainParent
        ? new Pose(position, rotation, _local.Scale)
        : new Pose(Parent.ToLocal(position), Parent.World.ToLocal(rotation), _local.Scale);

    /// <summary>
    /// Whether the parent, if any, lies at the origin unturned and unscaled, as holders of many parts do: then world and
    /// local are one, and the many bodies that move under it every frame need no sums.
    /// </summary>
    [MemberNotNullWhen(false, nameof(Parent))]
    private bool HasPlainParent => Parent is null || Parent.World.IsIdentity;

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Quaternion.Facing(point - Position);
    }

    /// <summary>Moves the object under another, or to the root of the scene, and leaves it where it is in the world.</summary>
    public void SetParent(Transform? parent)
    {
        if (parent == Parent || IsDestroyed)
            return;
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
                throw new InvalidOperationException($"{Object.Name} cannot be its own descendant.");
        }

        var (world, wasActive) = (World, Object.IsActive);
        Unlink();
        Link(parent);
        Local = parent?.World.ToLocal(world) ?? world;
        if (Object.IsActive != wasActive)
            Object.ReconcileTree();
    }

    internal void Link(Transform? parent)
    {
        Runtime.CurrentIfAny?.Scenes.NoteNewArrangement();
        Parent = parent;
        if (parent is null)
            Runtime.Current.Scenes.AddRoot(Object);
        else
            parent._children.Add(this);
        NoteChange();
        Object.NoteRearrangement();
    }

    internal void Unlink()
    {
        Runtime.CurrentIfAny?.Scenes.NoteNewArrangement();
        if (Object.IsSceneRoot)
            Runtime.Current.Scenes.RemoveRoot(Object);
        Parent?._children.Remove(this);
        Parent = null;
    }

    private void NoteChange()
    {
        _isWorldStale = true;
        Revision++;
        foreach (var child in ChildSpan)
            child.NoteChange();
    }
}
