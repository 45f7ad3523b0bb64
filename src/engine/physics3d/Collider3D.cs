/*
 * Gives a collider its shape in the 3D library, and uses that shape in two ways. Attached to a
 * Solid3D, it takes part in the simulation, and Physics3D finds the collider again by the shape's
 * id. Unattached or not, it also answers rays, distance checks, trigger overlaps and the
 * character's search for a way out, without needing a library world. Subclasses supply only the
 * half size and the shape built from it.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kelp.Engine;

/// <summary>A shape in space.</summary>
public abstract class Collider3D : PhysicsCollider
{
    /// <summary>
    /// Null until MakeShape has run, and the queries below use it unchecked, so a shape must exist
    /// before they are called.
    /// </summary>
    private RigidBodyShape? _shape;
    private (Solid3D Solid, TransformedShape Shape)? _attachment;

    private protected Collider3D() => Overlaps = new TriggerOverlaps(this);

    /// <summary>Where the middle of the shape lies within its object.</summary>
    [Authored]
    public Vector3 Offset { get; set => Change(ref field, value); }

    internal TriggerOverlaps Overlaps { get; }

    private protected sealed override PhysicsWorld World => Runtime.Current.Physics3D;

    private protected sealed override Vector3 Middle => Offset;

    protected sealed override void OnDisabled()
    {
        base.OnDisabled();
        // The next Update then finds nothing from before: it reports no exits, and whatever is
        // still touched counts as a new entry.
        Overlaps.Clear();
    }

    internal bool Touches(Collider3D other)
    {
        // The narrow phase takes the first shape as unmoved at the origin, so the other's pose is
        // given relative to it.
        var there = Placement.ToLocal(other.Placement);
        return CouldReach(other, there) && NarrowPhase.Overlap(_shape!, other._shape!, there.Rotation, there.Position);
    }

    /// <summary>
    /// The ray is in the shape's own space. A distance of 0 means that it starts inside, which is
    /// no hit.
    /// </summary>
    internal sealed override (float Distance, Vector3 Normal)? Cast(Vector3 origin, Vector3 direction, float length) =>
        _shape!.LocalRayCast(origin, direction, out var normal, out float distance) && distance > 0 && distance <= length
            ? (distance, normal)
            : null;

    internal sealed override bool IsWithin(float distance, Vector3 point)
    {
        var probe = SupportPrimitives.CreatePoint();
        bool isOutside = NarrowPhase.Distance(_shape!, probe, JQuaternion.Identity, point, out _, out _, out _, out float gap);
        // When the point is inside there is no gap to compare, so that alone is enough, even for a
        // distance of 0.
        return !isOutside || gap <= distance;
    }

    /// <summary>The shortest move that takes this shape out of another, if it is in it.</summary>
    private protected Vector3? WayOutOf(Collider3D other)
    {
        var there = Placement.ToLocal(other.Placement);
        // The normal is turned back into world space, and the minus moves this shape instead of
        // the other: unrotated, a normal of (1, 0, 0) and a depth of 0.2 give (-0.2, 0, 0).
        return CouldReach(other, there) && NarrowPhase.MprEpa(
            _shape!, other._shape!, there.Rotation, there.Position, out _, out _, out var normal, out float depth)
            ? Placement.Rotation * (Vector3)normal * -depth
            : null;
    }

    private protected abstract RigidBodyShape NewShape();

    private protected sealed override void MakeShape() => _shape = NewShape();

    private protected sealed override void Attach(Solid solid, in RigidPose local)
    {
        var own = (Solid3D)solid;
        // The wrapper carries the place on the body, so _shape itself stays centred for the
        // queries.
        var shape = new TransformedShape(_shape!, local.Position, JMatrix.CreateFromQuaternion(local.Rotation));
        own.Native.Restitution = SurfaceOrPlain.Bounce;
        own.Add(shape);
        Runtime.Current.Physics3D.Register(shape, this);
        _attachment = (own, shape);
    }

    private protected sealed override void Detach()
    {
        if (_attachment is not var (solid, shape))
            return;

        solid.Remove(shape);
        Runtime.Current.Physics3D.Forget(shape);
        _attachment = null;
    }

    /// <summary>
    /// A cheap test before the narrow phase: this box, grown by the other's half diagonal, which
    /// covers it however it is turned. For two boxes of half size 1 the limit is 1 + 1.73 on each
    /// axis, so one 3 away is ruled out.
    /// </summary>
    private bool CouldReach(Collider3D other, in RigidPose there) =>
        Vector3.LessThanAll(Vector3.Abs(there.Position), HalfSize + new Vector3(other.HalfSize.Length()));
}

/// <summary>A ball. It stays round under an uneven scale, and grows with the largest axis.</summary>
public sealed class SphereCollider3D : Collider3D
{
    [Authored]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>
    /// A radius of 0.5 under a scale of (1, 2, 3) becomes 1.5 on all axes, so NewShape may read any
    /// of them.
    /// </summary>
    private protected override Vector3 HalfSizeAt(Vector3 scale) => new(Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));

    private protected override RigidBodyShape NewShape() => new SphereShape(HalfSize.X);
}

public sealed class BoxCollider3D : Collider3D
{
    [Authored]
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override Vector3 HalfSizeAt(Vector3 scale) => Size * scale / 2;

    private protected override RigidBodyShape NewShape() => new BoxShape(HalfSize * 2);
}
