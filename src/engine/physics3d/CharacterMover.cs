using Jitter2.Collision.Shapes;

namespace Kelp.Engine;

/// <summary>An upright capsule that walks where it is told, slides along walls and falls when nothing is under it.</summary>
public sealed class CharacterMover : Collider3D
{
    /// <summary>Whatever pushes back at least this much upwards is ground: slopes of up to 45 degrees.</summary>
    private const float LeastGroundNormal = 0.7f;

    private float _fallSpeed;

    [Authored]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From the soles to the top of the head, with <see cref="Collider3D.Offset"/> halfway.</summary>
    [Authored]
    public float Height { get; set => Change(ref field, value); } = 2;

    /// <summary>How fast the last <see cref="Move"/> really went.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Walks for the length of this frame. The velocity's y is not used: that is gravity's business.</summary>
    public void Move(Vector3 velocity)
    {
        World.Sync();
        float seconds = Clock.FrameTime;
        if (!HasShape || seconds == 0)
            return;

        _fallSpeed -= PhysicsWorld.Gravity.Y * seconds;
        var (start, way) = (Transform.Position, (velocity with { Y = -_fallSpeed }) * seconds);

        // In strides of half the radius, so that no wall is thin enough to step through.
        int strides = (int)MathF.Ceiling(way.Length() / (HalfSize.X / 2));
        for (int i = 0; i < strides; i++)
        {
            Shift(way / strides);
            BackOutOfObstacles();
        }

        Velocity = (Transform.Position - start) / seconds;
    }

    private protected override Vector3 HalfSizeAt(Vector3 scale)
    {
        float radius = Radius * Math.Max(scale.X, scale.Z);
        return new Vector3(radius, Math.Max(Height * scale.Y / 2, radius), radius);
    }

    private protected override RigidBodyShape NewShape() => new CapsuleShape(HalfSize.X, 2 * (HalfSize.Y - HalfSize.X));

    private void BackOutOfObstacles()
    {
        foreach (var collider in World.Colliders)
        {
            if (collider is not Collider3D other || !IsStoppedBy(other) || WayOutOf(other) is not { } wayOut)
                continue;

            // Ground lifts straight up, or standing on a slope would be sliding down it.
            float upwards = wayOut.Normalized.Y;
            if (upwards >= LeastGroundNormal)
                (wayOut, _fallSpeed) = (Vector3.Up * (wayOut.Length() / upwards), 0);
            Shift(wayOut);
        }
    }

    private void Shift(Vector3 by)
    {
        Transform.Position += by;
        Body?.Sync();
    }

    private bool IsStoppedBy(Collider3D other) =>
        other is { HasShape: true, IsTrigger: false } && other.Object.FirstAbove<CharacterMover>() != this && !Ignores(other);
}
