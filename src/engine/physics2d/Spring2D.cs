using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Kelp.Engine;

/// <summary>A spring between two 2D bodies, tuned by how it swings, so that it feels the same whatever they weigh.</summary>
public sealed class Spring2D : PhysicsSpring
{
    /// <summary>Long enough that a joint's direction barely changes as its end moves, short enough for a float.</summary>
    private const float Reach = 50;

    private readonly List<DistanceJoint> _joints = [];

    [Authored]
    public Body2D? ConnectedBody { get; set => Change(ref field, value); }

    /// <summary>The far end, from the connected body's origin. It turns with that body and does not scale.</summary>
    [Authored]
    public Vector2 ConnectedAnchor { get; set => Change(ref field, value); }

    /// <summary>The length at rest.</summary>
    [Authored]
    public float Distance { get; set => Change(ref field, value); }

    /// <summary>Swings a second. At 0 the spring is a rigid rod.</summary>
    [Authored]
    public float Frequency { get; set => Change(ref field, value); } = 1;

    /// <summary>At 1 the spring comes to rest without swinging past it.</summary>
    [Authored]
    public float DampingRatio { get; set => Change(ref field, value); }

    private protected override PhysicsWorld World => Runtime.Current.Physics2D;

    private protected override PhysicsBody? Partner => ConnectedBody;

    private protected override void Tie(Solid own, Solid connected)
    {
        if (Distance > 0)
        {
            Join(own, connected, ConnectedAnchor, Distance);
            return;
        }

        // A joint of length 0 swings round at every step and is damped only along itself, so a pile of them trembles
        // for ever. One long joint for each axis pulls just the same, and comes to rest.
        Join(own, connected, ConnectedAnchor + Vector2.UnitX * Reach, Reach);
        Join(own, connected, ConnectedAnchor + Vector2.UnitY * Reach, Reach);
    }

    private protected override void Untie()
    {
        foreach (var joint in _joints)
            joint.World.Remove(joint);
        _joints.Clear();
    }

    private void Join(Solid own, Solid connected, Vector2 anchor, float length)
    {
        var (near, far) = (((Solid2D)own).Native, ((Solid2D)connected).Native);
        var joint = new DistanceJoint(near, far, anchorA: default, anchor.WithZ(0).Flat)
        {
            Length = length,
            Frequency = Frequency,
            DampingRatio = DampingRatio,
            CollideConnected = CollidesWithConnected,
        };
        near.World.Add(joint);
        near.Awake = true;
        _joints.Add(joint);
    }
}
