namespace Kelp.Engine;

/// <summary>The engine's conventions on top of the standard vectors: x right, y up, z away; angles in degrees.</summary>
public static class Space
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>As seen from above.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The direction at unit length, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at unit length, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

        public Vector3 WithZ(float z) => new(vector, z);
    }

    extension(Quaternion rotation)
    {
        /// <summary>Turns about z, then about x, then about y.</summary>
        public static Quaternion FromAngles(Vector3 degrees)
        {
            var radians = Vector3.DegreesToRadians(degrees);
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        /// <summary>A counter-clockwise turn in the plane of the screen.</summary>
        public static Quaternion AboutZ(float degrees) =>
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

        /// <summary>The rotation whose forward axis is <paramref name="direction"/>, kept upright.</summary>
        public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0);

        /// <summary>The angles that <c>FromAngles</c> turns into this rotation, each from -180 to 180.</summary>
        public Vector3 Angles => AnglesOf(rotation);

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    private static Vector3 AnglesOf(Quaternion rotation)
    {
        var (right, up, forward) = (rotation * Vector3.UnitX, rotation * Vector3.UnitY, rotation * Vector3.UnitZ);
        float level = float.Hypot(forward.X, forward.Z);
        float pitch = MathF.Atan2(-forward.Y, level);

        // Facing straight up or down, a turn about y and a turn about z are the same turn.
        return Vector3.RadiansToDegrees(level < 1e-4f
            ? new Vector3(pitch, MathF.Atan2(-right.Z, right.X), 0)
            : new Vector3(pitch, MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y)));
    }
}
