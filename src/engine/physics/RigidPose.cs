namespace Kelp.Engine;

/// <summary>Where a rigid thing is and how it is turned: a pose without a scale.</summary>
internal readonly record struct RigidPose(Vector3 Position, Quaternion Rotation)
{
    // Well above the rounding of a trip through a parent's frame, and well below anything that shows.
    private const float Noise = 1e-4f;

    public static RigidPose Identity => new(Vector3.Zero, Quaternion.Identity);

    public static RigidPose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public Vector3 ToWorld(Vector3 point) => Position + Rotation * point;

    public RigidPose ToWorld(in RigidPose child) => new(ToWorld(child.Position), Rotation * child.Rotation);

    public Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Position);

    public RigidPose ToLocal(in RigidPose other) => new(ToLocal(other.Position), Quaternion.Conjugate(Rotation) * other.Rotation);

    public RigidPose Toward(in RigidPose other, float fraction) => new(
        Vector3.Lerp(Position, other.Position, fraction),
        Rotation == other.Rotation ? Rotation : Quaternion.Slerp(Rotation, other.Rotation, fraction));

    public bool IsAt(Vector3 position) => Vector3.DistanceSquared(Position, position) < Noise * Noise;

    public bool IsTurnedAs(Quaternion rotation) =>
        Math.Min((Rotation - rotation).LengthSquared(), (Rotation + rotation).LengthSquared()) < Noise * Noise;

    /// <summary>The shortest turn to another rotation, as its axis in the world times its angle in radians.</summary>
    public Vector3 TurnTo(Quaternion rotation)
    {
        var turn = rotation * Quaternion.Conjugate(Rotation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * float.CopySign(1, turn.W);
        return axis.Normalized * (2 * MathF.Atan2(axis.Length(), Math.Abs(turn.W)));
    }
}
