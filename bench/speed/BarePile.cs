using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using FlatVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Kelp.Bench;

/// <summary>
/// A pile of the game's, made again on the physics library alone: the same walls, and each jelly's bodies and springs as
/// the game builds them, rocked in the same way. Stepping it runs nothing of the engine or the game.
/// </summary>
/// <remarks>
/// It follows the pile from the first drop, not from where the pile came to lie: the library keeps the box that it
/// tests a shape by as wide as the shape's last fall, so a pile made at rest would have fewer pairs to test.
/// </remarks>
internal sealed class BarePile
{
    /// <summary>The engine makes a spring of no length from two joints this long, one along each axis.</summary>
    private const float JointLength = 50;

    private readonly World _world;
    private readonly List<Body> _middles = [];
    private int _stepsTaken;

    public BarePile(float gravityScale)
    {
        _world = new World(Flat(PhysicsWorld.Gravity.XY) * gravityScale);
        foreach (var wall in Scenes.All<BoxCollider2D>().Where(wall => wall.IsRunning))
            AddWall(wall);
    }

    /// <summary>Takes the steps that the game has taken since, and then the jellies that it has built.</summary>
    public void CatchUpWith(AwakePile pile, float step)
    {
        Settings.ContinuousPhysics = false;
        while (_stepsTaken < pile.StepsTaken)
        {
            var push = new FlatVector(AwakePile.PushAt(_stepsTaken++), 0);
            foreach (var middle in _middles)
                middle.ApplyForce(push, middle.WorldCenter);
            _world.Step(step);
        }

        foreach (var jelly in pile.Jellies[_middles.Count..].TakeWhile(jelly => jelly.SoftSprite.CentralPoint is not null))
            _middles.Add(AddJelly(jelly.SoftSprite, _middles.Count));
    }

    private static FlatVector Flat(Vector2 vector) => new(vector.X, vector.Y);

    private static float FrictionOf(Collider2D collider) => (collider.Surface ?? new Surface()).Friction;

    private void AddWall(BoxCollider2D wall)
    {
        var body = _world.CreateBody(Flat(wall.Transform.Position.XY), bodyType: BodyType.Kinematic);
        body.CreateRectangle(wall.Size.X, wall.Size.Y, density: 1, Flat(wall.Offset)).Friction = FrictionOf(wall);
    }

    /// <returns>Its central body.</returns>
    private Body AddJelly(SoftBody jelly, int index)
    {
        // The shapes of one negative group pass through each other.
        var bodies = jelly.ReferencePoints!.ToDictionary(point => point.Body2D!, point => AddPoint(point, (short)(-1 - index)));
        foreach (var (original, body) in bodies)
            original.Object.Gets<Spring2D>(spring => AddSpring(spring, body, bodies[spring.ConnectedBody!]));
        return bodies[jelly.CentralPoint!.Body2D!];
    }

    private Body AddPoint(SoftBody.ReferencePoint point, short group)
    {
        var original = point.Body2D!;
        var body = _world.CreateBody(Flat(point.transform.Position.XY), bodyType: BodyType.Dynamic);
        var shape = body.CreateCircle(point.Radius, density: 1);
        (shape.Friction, shape.CollisionGroup) = (FrictionOf(point.Collider2D!), group);
        body.FixedRotation = original.IsRotationLocked;
        (body.Mass, body.LinearDamping, body.LinearVelocity) = (original.Mass, original.Drag, Flat(original.Velocity));
        return body;
    }

    private void AddSpring(Spring2D spring, Body near, Body far)
    {
        foreach (var axis in (Vector2[])[Vector2.UnitX, Vector2.UnitY])
        {
            _world.Add(new DistanceJoint(near, far, anchorA: default, Flat(spring.ConnectedAnchor + axis * JointLength))
            {
                Length = JointLength,
                Frequency = spring.Frequency,
                DampingRatio = spring.DampingRatio,
            });
        }
    }
}
