using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Kelp.Engine;

/// <summary>A spring between two 3D bodies, slack between its least and its greatest length.</summary>
public sealed class Spring3D : PhysicsSpring
{
    private Constraint? _tie;

    [Authored]
    public Body3D? ConnectedBody { get; set => Change(ref field, value); }

    /// <summary>The far end, from the connected body's origin. It turns with that body and does not scale.</summary>
    [Authored]
    public Vector3 ConnectedAnchor { get; set => Change(ref field, value); }

    [Authored]
    public float MinDistance { get; set => Change(ref field, value); }

    [Authored]
    public float MaxDistance { get; set => Change(ref field, value); }

    /// <summary>The force for each unit of stretch.</summary>
    [Authored]
    public float Stiffness { get; set => Change(ref field, value); } = 10;

    /// <summary>The force for each unit a second at which it stretches.</summary>
    [Authored]
    public float Damper { get; set => Change(ref field, value); }

    private protected override PhysicsWorld World => Runtime.Current.Physics3D;

    private protected override PhysicsBody? Partner => ConnectedBody;

    internal override void BeforeStep(float step)
    {
        base.BeforeStep(step);

        // A soft constraint is a damped spring with these two values, which depend on the step.
        float softness = 1 / Math.Max(Damper + step * Stiffness, 1e-9f);
        float bias = step * Stiffness * softness;
        if (_tie is DistanceLimit range)
            (range.Softness, range.Bias) = (softness, bias);
        else if (_tie is BallSocket pin)
            (pin.Softness, pin.Bias) = (softness, bias);
    }

    private protected override void Tie(Solid own, Solid connected)
    {
        var (near, far) = (((Solid3D)own).Native, ((Solid3D)connected).Native);
        var anchor = connected.Placement.ToWorld(ConnectedAnchor);
        _tie = MaxDistance > 0 ? KeepInRange(near, far, anchor) : Pin(near, far, anchor);
        _tie.Tag = this;
        Runtime.Current.Physics3D.Stir();
    }

    private protected override void Untie()
    {
        _tie!.Body1.World.Remove(_tie);
        _tie = null;
        Runtime.Current.Physics3D.Stir();
    }

    // A range of length 0 would be damped only along its present direction, and tremble across it.
    private static BallSocket Pin(RigidBody near, RigidBody far, Vector3 anchor)
    {
        var pin = near.World.CreateConstraint<BallSocket>(near, far);
        pin.Initialize(near.Position);
        pin.Anchor2 = anchor;
        return pin;
    }

    private DistanceLimit KeepInRange(RigidBody near, RigidBody far, Vector3 anchor)
    {
        var range = near.World.CreateConstraint<DistanceLimit>(near, far);
        range.Initialize(near.Position, anchor, new LinearLimit(MinDistance, MaxDistance));
        // The limits count from this, which starts as the present length.
        range.TargetDistance = 0;
        return range;
    }
}
