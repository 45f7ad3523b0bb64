/*
 * Drops z for the 2D library's vectors, takes it back as an argument, and reads a rotation as an
 * angle about z.
 */
using FlatVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Kelp.Engine;

/// <summary>Between the engine's space and the 2D library's plane.</summary>
internal static class Flattening
{
    extension(Vector3 vector)
    {
        public FlatVector Flat => new(vector.X, vector.Y);
    }

    extension(FlatVector vector)
    {
        public Vector3 Raised(float z = 0) => new(vector.X, vector.Y, z);
    }

    extension(Quaternion rotation)
    {
        // A quarter turn about z has z = w = 0.707, so Atan2 gives π/4, doubled to π/2.
        public float RadiansAboutZ => 2 * MathF.Atan2(rotation.Z, rotation.W);
    }
}
