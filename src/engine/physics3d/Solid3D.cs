/*
 * Wraps one body of the 3D library as a Solid. Physics3D skips a step when nothing is stirred,
 * active or free, so changes made here call Stir, directly or through WakeUp, to be taken in. The
 * body starts out kinematic with a mass of 1 until Configure copies a Body3D's settings onto it.
 * Changes of settings or shapes end in Reweigh.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kelp.Engine;

internal sealed class Solid3D : Solid
{
    /// <summary>In units or radians a second. The library's own would freeze a body that is plainly still moving.</summary>
    private const float SleepingSpeed = 0.03f;

    private readonly Physics3D _physics;
    private float _mass = 1;

    /// <remarks>Whatever changes the library's body stirs the world, which then takes its next step.</remarks>
    public Solid3D(Physics3D physics, World world, in RigidPose placement)
    {
        _physics = physics;
        _physics.Stir();
        Native = world.CreateRigidBody();
        Native.MotionType = MotionType.Kinematic;
        Native.DeactivationThreshold = (SleepingSpeed, SleepingSpeed);
        Teleport(placement);
    }

    public RigidBody Native { get; }

    public override RigidPose Placement => new(Native.Position, Native.Orientation);

    public override Vector3 Velocity
    {
        get => Native.Velocity;
        set
        {
            Native.Velocity = value;
            _physics.Stir();
        }
    }

    public override Vector3 Spin
    {
        get => Native.AngularVelocity;
        set
        {
            Native.AngularVelocity = value;
            _physics.Stir();
        }
    }

    public void Configure(Body3D body)
    {
        Native.MotionType = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        // Locks names what is forbidden and the library wants what is allowed, hence the
        // inversion: RotationX and RotationZ (8 + 32) leave the three positions and RotationY.
        Native.AllowedMotion = MotionAxes.All & ~(MotionAxes)body.Locks;
        Native.AffectedByGravity = body.UsesGravity;
        Native.EnableCcd = body.CollisionDetection == CollisionDetection.Continuous;
        _mass = body.Mass;
        Reweigh();
    }

    public void Add(RigidBodyShape shape)
    {
        // Preserve keeps the library from working out a mass of its own here, as Reweigh does that
        // next with _mass.
        Native.AddShape(shape, MassInertiaUpdateMode.Preserve);
        Reweigh();
    }

    public void Remove(RigidBodyShape shape)
    {
        Native.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        Reweigh();
    }

    public void Push(Vector3 impulse, Vector3 angularImpulse)
    {
        // Body3D pushes before each step, often with zero; stirring for that would keep a resting
        // world from being skipped.
        if (impulse != Vector3.Zero)
            _physics.Stir();
        Native.ApplyImpulse(impulse);
        // The inverse inertia turns the impulse into a change of spin: 0.5 about an axis makes an
        // impulse of 4 add 2 radians a second. The Spin setter does the stirring.
        if (angularImpulse != Vector3.Zero)
            Spin += (Vector3)JVector.Transform(angularImpulse, Native.Data.InverseInertiaWorld);
    }

    public override void Teleport(in RigidPose to)
    {
        (Native.Position, Native.Orientation) = (to.Position, to.Rotation);
        _physics.Stir();
    }

    public override void Remove()
    {
        Native.World.Remove(Native);
        _physics.Stir();
    }

    /// <summary>The library wakes a body only in its next step.</summary>
    public void WakeUp()
    {
        Native.SetActivationState(true);
        // Without this the step that is to wake the body could itself be skipped.
        _physics.Stir();
    }

    private void Reweigh()
    {
        // The shapes decide how the mass is spread, _mass how much there is, so this must follow
        // each change to either.
        Native.SetMassInertia(_mass);
        WakeUp();
    }
}
