using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Kelp.Engine;

/// <summary>Where a ray first met a 3D collider.</summary>
public readonly record struct RayHit3D(Vector3 Point, Vector3 Normal, float Distance, Collider3D Collider);

/// <summary>The beginning of a touch between two 3D colliders, as one of them sees it.</summary>
public readonly record struct Contact3D(Collider3D Other);

/// <summary>The simulation in space. It and the 2D one never meet.</summary>
public sealed class Physics3D : PhysicsWorld
{
    private readonly Dictionary<ulong, Collider3D> _collidersByShape = [];

    // Made for the first solid: rays and triggers do without it.
    private World? _world;
    private bool _isStirred;

    internal Physics3D() { }

    private static Physics3D Current => Runtime.Current.Physics3D;

    /// <summary>The nearest collider or trigger along a ray, other than one that the ray starts inside.</summary>
    public static RayHit3D? Raycast(Vector3 origin, Vector3 direction, float length, LayerSet layers) =>
        Current.Cast(origin, direction, length, layers) is { } hit
            ? new RayHit3D(hit.Point, hit.Normal, hit.Distance, (Collider3D)hit.Collider)
            : null;

    /// <summary>Whether any collider or trigger reaches into a sphere.</summary>
    public static bool Overlaps(Vector3 center, float radius, LayerSet layers) => Current.HasAnyWithin(radius, center, layers);

    internal void Register(Shape shape, Collider3D collider) => _collidersByShape.Add(shape.ShapeId, collider);

    internal void Forget(Shape shape) => _collidersByShape.Remove(shape.ShapeId);

    /// <summary>Frees the library's unmanaged memory.</summary>
    internal void Close() => _world?.Dispose();

    internal override PhysicsBody? BodyOn(SceneObject owner) => owner.First<Body3D>() is { Solid: not null } body ? body : null;

    internal override Solid CreateSolid(in RigidPose placement)
    {
        _world ??= new World { Gravity = Gravity, SolveMode = SolveMode.Deterministic, BroadPhaseFilter = new PairFilter(this) };
        var solid = new Solid3D(this, _world, placement);
        solid.Native.BeginCollide += contact => NoteContact(solid.Native, contact);
        return solid;
    }

    /// <summary>Notes a change to the library's world, which the next step must take in even if nothing there moves.</summary>
    internal void Stir() => _isStirred = true;

    /// <remarks>
    /// A world in which every body is kinematic and at rest is left alone: a step would change nothing there, and yet
    /// the library would sweep its whole table of pairs, 16,384 slots even when empty, and push the 2D world out of the
    /// cache.
    /// </remarks>
    private protected override void Simulate(float step)
    {
        if (_world is null || !_isStirred && _world.RigidBodies.Active.Length == 0 && !HasFreeBody())
            return;

        _isStirred = false;
        _world.Step(step, multiThread: false);
    }

    private bool HasFreeBody()
    {
        foreach (var body in Bodies)
        {
            if (!body.IsKinematic)
                return true;
        }

        return false;
    }

    private protected override void FindOverlaps()
    {
        // A body that has just moved may have taken kinematic ones along.
        Sync();
        foreach (var collider in Colliders)
            ((Collider3D)collider).Overlaps.Update(this);
    }

    private void NoteContact(RigidBody listener, Arbiter contact)
    {
        // Both bodies raise the event.
        if (listener != contact.Body1)
            return;

        ref var data = ref contact.Handle.Data;
        var (one, other) = (_collidersByShape[data.Key.Key1], _collidersByShape[data.Key.Key2]);
        // The library would take the rougher of the two, and nothing could slide on a plain floor.
        data.Friction = MathF.Sqrt(one.SurfaceOrPlain.Friction * other.SurfaceOrPlain.Friction);
        ReportContact(one, other, static (script, other) => script.Hear(new Contact3D((Collider3D)other)));
    }

    private sealed class PairFilter(Physics3D physics) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            var (one, other) = ((RigidBodyShape)proxyA, (RigidBodyShape)proxyB);
            return !physics._collidersByShape[one.ShapeId].Ignores(physics._collidersByShape[other.ShapeId])
                && !AreKeptFromColliding(one.RigidBody, other.RigidBody);
        }

        private static bool AreKeptFromColliding(RigidBody one, RigidBody other)
        {
            foreach (var tie in one.Constraints)
            {
                if ((tie.Body1 == other || tie.Body2 == other) && tie.Tag is Spring3D { CollidesWithConnected: false })
                    return true;
            }

            return false;
        }
    }
}
