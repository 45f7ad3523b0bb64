namespace Kelp.Engine;

/// <summary>The axes of the world that a body may not move along or turn about. The bits are the 3D library's.</summary>
[Flags]
public enum AxisLocks
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Rotation = RotationX | RotationY | RotationZ,
}

/// <summary>A rigid body in space, balanced on its origin. A force or a torque acts for the length of the next step.</summary>
public sealed class Body3D : PhysicsBody
{
    private Vector3 _force;
    private Vector3 _torque;
    private Quaternion _turn = Quaternion.Identity;

    [Authored]
    public bool UsesGravity { get; set => Change(ref field, value); } = true;

    [Authored]
    public AxisLocks Locks { get; set => Change(ref field, value); }

    public Vector3 Velocity
    {
        get => LinearMotion;
        set => LinearMotion = value;
    }

    /// <summary>The axis that the body turns about, times degrees a second.</summary>
    public Vector3 AngularVelocity
    {
        get => AngularMotion;
        set => AngularMotion = value;
    }

    private protected override PhysicsWorld World => Runtime.Current.Physics3D;

    private Solid3D? Own => (Solid3D?)Solid;

    private bool IsFree => Solid is not null && !IsKinematic;

    public void AddForce(Vector3 force)
    {
        if (IsFree)
            _force += force;
    }

    /// <summary>Pushes at a point of the world.</summary>
    public void AddForce(Vector3 force, Vector3 at)
    {
        AddForce(force);
        AddTorque(Vector3.Cross(at - Transform.Position, force));
    }

    public void AddTorque(Vector3 torque)
    {
        if (IsFree)
            _torque += torque;
    }

    public void AddImpulse(Vector3 impulse) => Own?.Push(impulse, Vector3.Zero);

    public void AddAngularImpulse(Vector3 impulse)
    {
        // How hard the body is to turn depends on colliders that may not have joined it yet.
        World.Sync();
        Own?.Push(Vector3.Zero, impulse);
    }

    /// <summary>Pushes away from a blast, with a force that fades to nothing at the radius, or never if that is 0.</summary>
    /// <param name="lift">The push comes from this far below the centre, which throws things upwards.</param>
    public void AddExplosionForce(float force, Vector3 center, float radius, float lift = 0)
    {
        var away = Transform.Position - center;
        float share = radius > 0 ? Math.Max(1 - away.Length() / radius, 0) : 1;
        AddForce((away + Vector3.Up * lift).Normalized * (force * share));
    }

    /// <summary>Turns the body about its own axes during the next step, in place of any spin that it had.</summary>
    public void Turn(Quaternion by)
    {
        if (Solid is not null)
            _turn *= by;
    }

    public void WakeUp() => Own?.WakeUp();

    internal override void BeforeStep(float step)
    {
        // The library damps by the step, and would apply a force one step late.
        Own!.Native.Damping = (Math.Clamp(Drag * step, 0, 1), Math.Clamp(AngularDrag * step, 0, 1));
        Own.Push(_force * step, _torque * step);
        if (!_turn.IsIdentity)
            Own.Spin = Placement.TurnTo(Placement.Rotation * _turn) / step;
    }

    internal override void AfterStep()
    {
        base.AfterStep();
        if (!_turn.IsIdentity)
            Own!.Spin = Vector3.Zero;
        (_force, _torque, _turn) = (Vector3.Zero, Vector3.Zero, Quaternion.Identity);
    }

    private protected override void OnChanged() => Own?.Configure(this);
}
