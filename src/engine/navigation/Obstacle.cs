namespace Kelp.Engine;

/// <summary>A patch of ground that walkers go round: a rectangle with a rounded rim, which turns with its object.</summary>
public sealed class Obstacle : Component
{
    private const int Corners = 8;

    /// <summary>Along the object's x and z, in world units. Zero, with a <see cref="Radius"/>, makes a round obstacle.</summary>
    [Authored] public Vector2 Size { get; set; }

    /// <summary>How far the rim reaches beyond the rectangle.</summary>
    [Authored] public float Radius { get; set; }

    /// <summary>An octagon on the plan of the ground, nowhere nearer to the obstacle than the clearance.</summary>
    internal Vector2[] Outline(float clearance) => [.. Enumerable.Range(0, Corners).Select(corner =>
    {
        var (sin, cos) = float.SinCosPi((2 * corner + 1f) / Corners);
        var rim = new Vector3(cos, 0, sin) * ((Radius + clearance) / float.CosPi(1f / Corners));
        var rectangle = new Vector3(Math.Sign(cos) * Size.X, 0, Math.Sign(sin) * Size.Y) / 2;
        return (Transform.Position + Transform.Rotation * (rectangle + rim)).XZ;
    })];
}
