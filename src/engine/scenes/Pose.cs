namespace Kelp.Engine;

/// <summary>The part of a pose that a clip or a tween works on.</summary>
public enum PoseAspect { Position, Angles, Scale }

/// <summary>A frame of reference: scaled, then turned, then moved.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    internal bool IsIdentity => Position == Vector3.Zero && Rotation == Quaternion.Identity && Scale == Vector3.One;

    public Vector3 ToWorld(Vector3 point) => Position + Rotation * (Scale * point);

    public Pose ToWorld(in Pose child) => new(ToWorld(child.Position), Rotation * child.Rotation, Scale * child.Scale);

    public Vector3 ToLocal(Vector3 point) => Unscale(Quaternion.Conjugate(Rotation) * (point - Position));

    public Quaternion ToLocal(Quaternion rotation) => Quaternion.Conjugate(Rotation) * rotation;

    public Pose ToLocal(in Pose other) => new(ToLocal(other.Position), ToLocal(other.Rotation), Unscale(other.Scale));

    // Things shrink to nothing all the time in a game, and must not come out of it as not-a-number.
    private Vector3 Unscale(Vector3 vector) => new(
        Scale.X == 0 ? 0 : vector.X / Scale.X,
        Scale.Y == 0 ? 0 : vector.Y / Scale.Y,
        Scale.Z == 0 ? 0 : vector.Z / Scale.Z);
}
