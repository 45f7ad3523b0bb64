namespace Kelp.Engine;

/// <summary>
/// A shape that scales with its transform. It is part of the nearest body on or above its object; without one it is
/// scenery, which follows its transform and carries what rests on it.
/// </summary>
public abstract class PhysicsCollider : PhysicsPart
{
    /// <summary>A shape that shrinks below this along any axis is gone, since the libraries cannot work with it.</summary>
    private const float LeastHalfSize = 0.004f;

    private readonly HashSet<PhysicsCollider> _ignored = [];
    private Drive? _drive;
    private RigidPose _local;
    private Vector3 _scale;
    private int _revision;
    private bool _isBuilt;

    /// <summary>A trigger stops nothing. Rays and overlap tests still find it.</summary>
    [Authored]
    public bool IsTrigger { get; set => Change(ref field, value); }

    [Authored]
    public Surface? Surface { get; set => Change(ref field, value); }

    internal Surface SurfaceOrPlain => Surface ?? Surface.Plain;

    internal PhysicsBody? Body { get; private set; }

    internal bool HasShape { get; private set; }

    /// <summary>Of the middle of the shape.</summary>
    internal RigidPose Placement => (Body?.Placement ?? RigidPose.Of(Transform)).ToWorld(_local);

    /// <summary>Half the size of the box around the shape, in world units.</summary>
    private protected Vector3 HalfSize { get; private set; }

    /// <summary>No part of the shape lies farther than this from its middle.</summary>
    internal float Reach => HalfSize.Length();

    /// <summary>The middle of the shape within its object.</summary>
    private protected abstract Vector3 Middle { get; }

    /// <summary>Lets the two pass through each other unnoticed, for as long as both exist.</summary>
    public void Ignore(PhysicsCollider other)
    {
        if (!_ignored.Add(other))
            return;

        other._ignored.Add(this);
        // Ends a contact that they have already.
        Release();
    }

    protected sealed override void OnEnabled() => World.Add(this);

    protected override void OnDisabled()
    {
        Release();
        DropDrive();
        World.Remove(this);
    }

    protected sealed override void OnDestroyed()
    {
        foreach (var other in _ignored)
            other._ignored.Remove(this);
    }

    internal bool Ignores(PhysicsCollider other) => _ignored.Contains(other);

    internal bool LiesOn(LayerSet layers) => HasShape && layers.Contains(Object.Layer);

    /// <summary>Builds the shape anew if its settings, its scale, its body or its place in that body have changed.</summary>
    internal void Sync(bool bodiesWereAdded)
    {
        if (_isBuilt && !bodiesWereAdded && _revision == Transform.Revision)
            return;

        _revision = Transform.Revision;
        // A body moves the shapes on its own object along: only a new scale could change them.
        if (_isBuilt && !bodiesWereAdded && Body?.Object == Object && Transform.Scale == _scale)
            return;

        var (body, scale) = (World.BodyOnOrAbove(Transform), Transform.Scale);
        var local = new RigidPose(Middle * scale, Quaternion.Identity);
        if (body is not null && body.Object != Object)
            local = RigidPose.Of(body.Transform).ToLocal(RigidPose.Of(Transform)).ToWorld(local);
        if (_isBuilt && body == Body && scale == _scale && _local.IsAt(local.Position) && _local.IsTurnedAs(local.Rotation))
            return;

        Release();
        (Body, _scale, _local) = (body, scale, local);
        Build();
    }

    internal void BeforeStep(float step) => _drive?.BeforeStep(step);

    internal void EndFrame() => _drive?.EndFrame();

    /// <summary>Takes the shape out of the simulation until the next <see cref="Sync"/>.</summary>
    internal void Release()
    {
        Detach();
        (Body, HasShape, _isBuilt) = (null, false, false);
    }

    /// <summary>Casts a ray of unit direction in the frame of <see cref="Placement"/>. One that starts inside misses.</summary>
    internal abstract (float Distance, Vector3 Normal)? Cast(Vector3 origin, Vector3 direction, float length);

    /// <summary>Whether the shape comes that near to a point in the frame of <see cref="Placement"/>.</summary>
    internal abstract bool IsWithin(float distance, Vector3 point);

    private protected sealed override void OnChanged() => Release();

    private protected abstract Vector3 HalfSizeAt(Vector3 scale);

    /// <summary>Makes the shape that queries use, around the origin.</summary>
    private protected abstract void MakeShape();

    private protected abstract void Attach(Solid solid, in RigidPose local);

    private protected abstract void Detach();

    private void Build()
    {
        _isBuilt = true;
        HalfSize = HalfSizeAt(Vector3.Abs(_scale));
        HasShape = Vector3.GreaterThanAll(HalfSize, new Vector3(LeastHalfSize));
        if (Body is not null || IsTrigger || !HasShape)
            DropDrive();
        if (!HasShape)
            return;

        MakeShape();
        // Triggers stay out of the libraries, where they would cost something even when nobody listens.
        if (!IsTrigger)
            Attach(Body?.Solid ?? (_drive ??= new Drive(Transform, World.CreateSolid(RigidPose.Of(Transform)))).Solid, _local);
    }

    private void DropDrive()
    {
        _drive?.Solid.Remove();
        _drive = null;
    }
}
