using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Kelp.Engine;

/// <summary>Where a ray first met a 2D collider.</summary>
public readonly record struct RayHit2D(Vector2 Point, Vector2 Normal, float Distance, Collider2D Collider);

/// <summary>The beginning of a touch between two 2D colliders, as one of them sees it.</summary>
public readonly record struct Contact2D(Collider2D Other);

/// <summary>The simulation in the plane of the screen. It knows no z, and only turns about that axis.</summary>
public sealed class Physics2D : PhysicsWorld
{
    // Made for the first solid.
    private World? _world;
    private bool _needsSweep;

    internal Physics2D() { }

    private static Physics2D Current => Runtime.Current.Physics2D;

    /// <summary>The nearest collider or trigger along a ray, other than one that the ray starts inside.</summary>
    public static RayHit2D? Raycast(Vector2 origin, Vector2 direction, float length, LayerSet layers) =>
        Current.Cast(origin.WithZ(0), direction.WithZ(0), length, layers) is { } hit
            ? new RayHit2D(hit.Point.XY, hit.Normal.XY, hit.Distance, (Collider2D)hit.Collider)
            : null;

    /// <summary>Whether any collider or trigger reaches into a circle.</summary>
    public static bool Overlaps(Vector2 center, float radius, LayerSet layers) =>
        Current.HasAnyWithin(radius, center.WithZ(0), layers);

    /// <summary>Turns continuous collision on for the coming step. It allocates, so it is off unless a body asks.</summary>
    internal void AskForSweep() => _needsSweep = true;

    private protected override bool IsFlat => true;

    internal override PhysicsBody? BodyOn(SceneObject owner) => owner.First<Body2D>() is { Solid: not null } body ? body : null;

    internal override Solid CreateSolid(in RigidPose placement) => new Solid2D(_world ??= CreateWorld(), placement);

    /// <summary>
    /// An empty world is dropped: the library's solver keeps its last bodies, joints and contacts in buffers that only
    /// grow, and pools the contacts that it has ended, so an old world holds much of the last scene's pile.
    /// </summary>
    internal override void LetGoOfLeftScene()
    {
        base.LetGoOfLeftScene();
        if (_world is { BodyList.Count: 0 })
            _world = null;
    }

    private protected override void Simulate(float step)
    {
        (Settings.ContinuousPhysics, _needsSweep) = (_needsSweep, false);
        _world?.Step(step);
    }

    private static Collider2D ColliderOf(Fixture fixture) => (Collider2D)fixture.Tag;

    private World CreateWorld()
    {
        var world = new World(Gravity.Flat);
        world.ContactManager.ContactFilter = static (one, other) => !ColliderOf(one).Ignores(ColliderOf(other));
        world.ContactManager.BeginContact = NoteContact;
        return world;
    }

    private bool NoteContact(Contact contact)
    {
        ReportContact(ColliderOf(contact.FixtureA), ColliderOf(contact.FixtureB),
            static (script, other) => script.Hear(new Contact2D((Collider2D)other)));
        return true;
    }
}
