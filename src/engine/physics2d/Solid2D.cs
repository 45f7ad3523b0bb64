/*
 * Wraps one body of the 2D library as a Solid and keeps beside it what the library does not hold:
 * the depth in z and the mass asked for. The body starts out kinematic, and Configure then copies
 * a Body2D's settings onto it. Configure, Add and Remove(Fixture) all end in Reweigh, since the
 * library's own mass follows the shapes.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Kelp.Engine;

internal sealed class Solid2D : Solid
{
    /// <summary>
    /// Set only by the constructor and Teleport, so a step leaves z as it was.
    /// </summary>
    private float _depth;
    private float _mass;

    public Solid2D(World world, in RigidPose placement)
    {
        Native = world.CreateBody(placement.Position.Flat, placement.Rotation.RadiansAboutZ, BodyType.Kinematic);
        // Or the library would sweep every body against scenery as soon as one asks for it.
        Native.IgnoreCCD = true;
        _depth = placement.Position.Z;
    }

    public Body Native { get; }

    public override RigidPose Placement =>
        new(Native.Position.Raised(_depth), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Native.Rotation));

    public override Vector3 Velocity
    {
        get => Native.LinearVelocity.Raised();
        set => Native.LinearVelocity = value.Flat;
    }

    public override Vector3 Spin
    {
        get => new(0, 0, Native.AngularVelocity);
        set => Native.AngularVelocity = Native.FixedRotation ? 0 : value.Z;
    }

    public void Configure(Body2D body)
    {
        Native.BodyType = body.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        Native.FixedRotation = body.IsRotationLocked;
        Native.LinearDamping = body.Drag;
        Native.AngularDamping = body.AngularDrag;
        Native.IgnoreGravity = body.GravityScale < 1;
        Native.IsBullet = body.CollisionDetection == CollisionDetection.Continuous;
        Native.IgnoreCCD = !Native.IsBullet;
        _mass = body.Mass;
        Reweigh();
    }

    public void Add(Fixture fixture)
    {
        Native.Add(fixture);
        Reweigh();
    }

    public void Remove(Fixture fixture)
    {
        // Must come before the removal, which ends the fixture's contacts and takes them off the
        // list walked here.
        WakeNeighbours();
        Native.Remove(fixture);
        Reweigh();
    }

    public override void Teleport(in RigidPose to)
    {
        Native.Awake = true;
        // Bodies asleep against this one would otherwise stay hanging where their support had
        // been.
        WakeNeighbours();
        Native.SetTransform(to.Position.Flat, to.Rotation.RadiansAboutZ);
        _depth = to.Position.Z;
    }

    public override void Remove() => Native.World.Remove(Native);

    private void WakeNeighbours()
    {
        for (var edge = Native.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }

    // The library weighs a body by its shapes at every change. They should only say how the mass is spread.
    private void Reweigh()
    {
        Native.Awake = true;
        // A kinematic body has no use for a mass; _mass waits until Configure makes the body
        // dynamic.
        if (Native.BodyType != BodyType.Dynamic)
            return;

        Native.ResetMassData();
        // If the shapes weigh 4 with an inertia of 2, this is 0.5, and a _mass of 10 gets an
        // inertia of 5.
        float inertiaPerMass = Native.Inertia / Native.Mass;
        Native.Mass = _mass;
        Native.Inertia = inertiaPerMass * _mass;
    }
}
