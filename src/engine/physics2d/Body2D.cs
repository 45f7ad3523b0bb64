using nkast.Aether.Physics2D.Dynamics;

namespace Kelp.Engine;

/// <summary>A rigid body in the plane of the screen. Its transform keeps its z.</summary>
public sealed class Body2D : PhysicsBody
{
    [Authored]
    public float GravityScale { get; set => Change(ref field, value); } = 1;

    [Authored]
    public bool IsRotationLocked { get; set => Change(ref field, value); }

    public Vector2 Velocity
    {
        get => LinearMotion.XY;
        set => LinearMotion = value.WithZ(0);
    }

    /// <summary>In degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => AngularMotion.Z;
        set => AngularMotion = new Vector3(0, 0, value);
    }

    private protected override PhysicsWorld World => Runtime.Current.Physics2D;

    private Body? Native => ((Solid2D?)Solid)?.Native;

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector2 force) => Native?.ApplyForce(force.WithZ(0).Flat, Native.WorldCenter);

    /// <summary>Pushes at a point of the world for the length of the next step.</summary>
    public void AddForce(Vector2 force, Vector2 at)
    {
        if (Native is not { } native)
            return;

        Sync();
        native.ApplyForce(force.WithZ(0).Flat, at.WithZ(0).Flat);
    }

    public void AddImpulse(Vector2 impulse) => Native?.ApplyLinearImpulse(impulse.WithZ(0).Flat);

    public void WakeUp() => Native?.Awake = true;

    internal override void BeforeStep(float step)
    {
        if (CollisionDetection == CollisionDetection.Continuous)
            Runtime.Current.Physics2D.AskForSweep();

        // The library's gravity is on or off. A force makes up the rest, but would wake a sleeping body.
        if (Native is { Awake: true } native)
            AddForce(PhysicsWorld.Gravity.XY * (Mass * (native.IgnoreGravity ? GravityScale : GravityScale - 1)));
    }

    private protected override void OnChanged() => ((Solid2D?)Solid)?.Configure(this);
}
