/*
 * Builds floors, balls and jellies for physics tests and reads bodies alike in two and three
 * dimensions. Floor and Ball go through Put, which adds a template to the scene and hands back its
 * object, while Jelly creates its objects directly and ties them with springs. The extension
 * members hide whether a body is a Body2D or a Body3D.
 */
namespace Kelp.Tests;

/// <summary>Things to drop and to drop them on, in either kind of physics.</summary>
public static class Toys
{
    public const float JellyRadius = 0.5f;

    /// <summary>Its top lies at y = 0.</summary>
    public static SceneObject Floor(bool is2D, Surface? surface = null) => Put("Floor", 0, -0.5f, is2D
        ? new BoxCollider2D { Size = new(20, 1), Surface = surface }
        : new BoxCollider3D { Size = new(20, 1, 20), Surface = surface });

    /// <summary>Of radius 0.5. The collider comes before the body.</summary>
    public static PhysicsBody Ball(bool is2D, float x, float y, string name = "Ball") =>
        Put(name, x, y, is2D ? new CircleCollider2D() : new SphereCollider3D())
            .Add<PhysicsBody>(is2D ? new Body2D() : new Body3D());

    public static SceneObject Put(string name, float x, float y, params Component[] components) =>
        Put(Template.Of(name).At(x, y).With(components));

    public static SceneObject Put(Template template)
    {
        // The template goes into the scene first, and only then is its Object read.
        Scenes.Add(template);
        return template.Object;
    }

    /// <summary>A ring of eight points around a ninth, which is the first, all under one holder.</summary>
    public static Body2D[] Jelly(float x, float y)
    {
        var holder = SceneObject.Create("Jelly").Transform;
        var surface = new Surface { Friction = 0.15f };
        var points = new Body2D[9];
        for (int i = 0; i < points.Length; i++)
        {
            var point = SceneObject.Create("Point", holder);
            // Point 0 is the middle and the others sit 0.25 out, 45 degrees apart. With colliders
            // of radius 0.25 the outer edge comes to JellyRadius, 0.5.
            var offset = i == 0 ? Vector3.Zero : Quaternion.AboutZ(45 * i) * Vector3.Right * (JellyRadius / 2);
            point.Transform.Position = new Vector3(x, y, 0) + offset;
            var collider = point.Add(new CircleCollider2D { Radius = JellyRadius / 2, Surface = surface });
            points[i] = point.Add(new Body2D { IsRotationLocked = true, Drag = 0.1f, GravityScale = 1.5f });
            points[i].Interpolation = Interpolation.BetweenSteps;
            // Neighbouring colliders overlap from the start, so without this their contacts would
            // work against the springs.
            foreach (var earlier in points[..i])
                collider.Ignore(earlier.Collider);
        }

        for (int i = 1; i < points.Length; i++)
        {
            Tie(points[i], points[0]);
            // The index wraps to close the ring: 7 ties to 8, and 8 ties to 8 % 8 + 1 = 1.
            Tie(points[i], points[i % 8 + 1]);
        }

        return points;
    }

    /// <summary>
    /// The anchor is the offset between the two as they stand, so both must be in place before they
    /// are tied.
    /// </summary>
    private static void Tie(Body2D point, Body2D to) => point.Object.Add(new Spring2D
    {
        ConnectedBody = to,
        ConnectedAnchor = (point.Transform.Position - to.Transform.Position).XY,
        Frequency = 8,
        DampingRatio = 0.3f,
    });

    extension(PhysicsBody body)
    {
        public float Height => body.Transform.Position.Y;

        public PhysicsCollider Collider => body.Object.First<PhysicsCollider>()!;

        // A body that is not a Body2D has to be a Body3D, or the cast throws.
        public Vector3 Motion => body is Body2D flat ? flat.Velocity.WithZ(0) : ((Body3D)body).Velocity;

        public void Push(float x, float y)
        {
            (body as Body2D)?.AddForce(new(x, y));
            (body as Body3D)?.AddForce(new(x, y, 0));
        }
    }
}
