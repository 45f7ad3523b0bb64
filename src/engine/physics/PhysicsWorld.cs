using System.Runtime.InteropServices;

namespace Kelp.Engine;

/// <summary>
/// What 2D and 3D physics have in common: keeping a library's world and the scene in step. Changes to the scene are
/// taken over only when a step or a query needs them, so components may come in any order and change at any time.
/// </summary>
public abstract class PhysicsWorld
{
    private readonly List<PhysicsBody> _bodies = [];
    private readonly List<PhysicsCollider> _colliders = [];
    private readonly List<PhysicsSpring> _springs = [];
    private bool _bodiesWereAdded;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal Reports Reports { get; } = new();

    /// <summary>Valid until a body is switched on or off.</summary>
    private protected ReadOnlySpan<PhysicsBody> Bodies => CollectionsMarshal.AsSpan(_bodies);

    /// <summary>Valid until a collider is switched on or off.</summary>
    internal ReadOnlySpan<PhysicsCollider> Colliders => CollectionsMarshal.AsSpan(_colliders);

    internal void Step(float step)
    {
        Sync();
        foreach (var collider in _colliders)
            collider.BeforeStep(step);
        foreach (var spring in _springs)
            spring.BeforeStep(step);
        foreach (var body in _bodies)
            body.BeforeStep(step);

        Simulate(step);

        foreach (var body in _bodies)
            body.AfterStep();
        Show(fraction: 1);
        FindOverlaps();
        Reports.Deliver();
    }

    /// <summary>Shows interpolated bodies that far between their last two steps.</summary>
    internal void Interpolate(float fraction)
    {
        SyncBodies();
        Show(fraction);
    }

    /// <summary>Notes where the frame has moved the scenery, for the coming steps to follow.</summary>
    internal void EndFrame()
    {
        foreach (var collider in _colliders)
            collider.EndFrame();
    }

    internal void Sync()
    {
        SyncBodies();
        foreach (var collider in _colliders)
            collider.Sync(_bodiesWereAdded);
        _bodiesWereAdded = false;
    }

    /// <summary>Called between two scenes, when only what outlives a scene is left in the world.</summary>
    internal virtual void LetGoOfLeftScene()
    {
        _bodies.TrimExcess();
        _colliders.TrimExcess();
        _springs.TrimExcess();
        Reports.LetGoOfLeftScene();
    }

    internal void Add(PhysicsBody body)
    {
        _bodies.Add(body);
        _bodiesWereAdded = true;
    }

    internal void Remove(PhysicsBody body)
    {
        _bodies.Remove(body);
        foreach (var collider in _colliders)
        {
            if (collider.Body == body)
                collider.Release();
        }

        foreach (var spring in _springs)
        {
            if (spring.Holds(body))
                spring.Release();
        }
    }

    internal void Add(PhysicsCollider collider) => _colliders.Add(collider);

    internal void Remove(PhysicsCollider collider) => _colliders.Remove(collider);

    internal void Add(PhysicsSpring spring) => _springs.Add(spring);

    internal void Remove(PhysicsSpring spring) => _springs.Remove(spring);

    internal PhysicsBody? BodyOnOrAbove(Transform? transform) =>
        transform is null ? null : BodyOn(transform.Object) ?? BodyOnOrAbove(transform.Parent);

    /// <summary>The object's body of this world's kind, if it is in the simulation.</summary>
    internal abstract PhysicsBody? BodyOn(SceneObject owner);

    internal abstract Solid CreateSolid(in RigidPose placement);

    private protected abstract void Simulate(float step);

    private protected virtual void FindOverlaps() { }

    private protected void ReportContact(PhysicsCollider one, PhysicsCollider other, Action<Script, PhysicsCollider> hook)
    {
        Reports.Add(one, other, hook);
        Reports.Add(other, one, hook);
    }

    // Queries ask every collider: the libraries' trees hold no triggers, and have scenery where it was a step ago.
    private protected Hit? Cast(Vector3 origin, Vector3 direction, float length, LayerSet layers)
    {
        direction = direction.Normalized;
        if (direction == Vector3.Zero)
            return null;

        Sync();
        Hit? nearest = null;
        foreach (var collider in _colliders)
        {
            if (!collider.LiesOn(layers))
                continue;

            var frame = collider.Placement;
            if (!Passes(origin, direction, nearest?.Distance ?? length, frame.Position, collider.Reach))
                continue;

            var localDirection = Quaternion.Conjugate(frame.Rotation) * direction;
            if (collider.Cast(frame.ToLocal(origin), localDirection, nearest?.Distance ?? length) is var (distance, normal))
                nearest = new Hit(origin + direction * distance, frame.Rotation * normal, distance, collider);
        }

        return nearest;
    }

    /// <summary>In the plane of the screen, depth keeps nothing apart.</summary>
    private protected virtual bool IsFlat => false;

    /// <summary>Whether a ray comes within reach of a point: it must, to meet a shape that lies within that reach of it.</summary>
    private bool Passes(Vector3 origin, Vector3 direction, float length, Vector3 point, float reach)
    {
        var offset = point - origin;
        if (IsFlat)
            offset.Z = 0;
        var nearest = direction * Math.Clamp(Vector3.Dot(offset, direction), 0, length);
        return Vector3.DistanceSquared(offset, nearest) <= reach * reach;
    }

    private protected bool HasAnyWithin(float distance, Vector3 point, LayerSet layers)
    {
        Sync();
        foreach (var collider in _colliders)
        {
            if (collider.LiesOn(layers) && collider.IsWithin(distance, collider.Placement.ToLocal(point)))
                return true;
        }

        return false;
    }

    private void SyncBodies()
    {
        foreach (var body in _bodies)
            body.Sync();
    }

    private void Show(float fraction)
    {
        // Only a body with children can have dragged another along.
        bool anyMoved = false;
        foreach (var body in _bodies)
            anyMoved |= body.Show(fraction) && body.Transform.ChildSpan.Length > 0;

        while (anyMoved)
        {
            anyMoved = false;
            foreach (var body in _bodies)
                anyMoved |= body.StayPut();
        }
    }

    private protected readonly record struct Hit(Vector3 Point, Vector3 Normal, float Distance, PhysicsCollider Collider);
}
