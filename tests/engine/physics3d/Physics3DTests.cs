/*
 * Checks 3D physics through what a game can see: positions, velocities, angles and the hooks a
 * Witness writes down. Each case runs in its own launch, which the field opens and Dispose ends. A
 * test places bodies or colliders, changes them between steps, plays simulated time and compares
 * the result with a figure worked out by hand. Tolerances leave room for stepwise integration,
 * which differs a little from the exact formula.
 */
using static Kelp.Tests.Toys;

namespace Kelp.Tests;

public sealed class Physics3DTests : IDisposable
{
    private readonly TestLaunch _game = TestLaunch.Of();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Triggers_without_bodies_report_entering_and_leaving_but_not_vanishing()
    {
        // The box reaches from -0.05 to 0.05 in height, so a ball of radius 0.5 touches it while
        // its centre is less than 0.55 away.
        var line = Put("Line", 0, 0, new BoxCollider3D { Size = new(6, 0.1f, 1), IsTrigger = true }).Add(new Witness());
        var jelly = Put("Jelly", 2.5f, 0.6f, new SphereCollider3D { IsTrigger = true });
        var collider = jelly.First<Collider3D>()!;

        // Each change is followed by three frames. At height 0.5 the ball enters, growing inside
        // reports nothing, and at -0.7 its top is at -0.1, so it exits. Back at zero it enters
        // again. Switching the collider off is silent, switching it on enters once more, and
        // destruction is silent too.
        foreach (var change in (Action[])[
            () => Assert.Empty(line.Heard),
            () => jelly.Transform.Position = new Vector3(2.5f, 0.5f, 0),
            () => jelly.Transform.LocalScale = new Vector3(1.2f),
            () => jelly.Transform.Position = new Vector3(2.5f, -0.7f, 0),
            () => jelly.Transform.Position = Vector3.Zero,
            () => collider.Enabled = false,
            () => collider.Enabled = true,
            jelly.Destroy])
        {
            change();
            _game.Step(3);
        }

        Assert.Equal(["entered Jelly", "exited Jelly", "entered Jelly", "entered Jelly"], line.Heard);
    }

    [Fact]
    public void A_lock_without_a_collider_rides_on_its_door_until_it_is_set_free()
    {
        var door = SceneObject.Create("Door").Transform;
        var padlock = SceneObject.Create("Lock", door).Add(new Body3D { IsKinematic = true });
        for (int i = 0; i < 120; i++)
        {
            _game.Step();
            // 120 frames of 1/12 lift the door by 10 units. The lock must follow through the
            // hierarchy, although its own body is kinematic and nothing moves it.
            door.Position += Vector3.Up / 12;
        }

        Assert.Equal(Vector3.Zero, padlock.Transform.LocalPosition);
        padlock.IsKinematic = false;
        _game.Play(1);

        // Falling for one second from height 10 covers 9.81 / 2, which leaves about 5.1. A body
        // still held at its old place in the simulation would start from 0 instead.
        Assert.Equal(10 - 9.81f / 2, padlock.Height, 0.15f);
    }

    /// <remarks>A world of kinematic bodies at rest goes unstepped, and must notice what it is asked for.</remarks>
    [Theory, InlineData(false), InlineData(true)]
    public void A_kinematic_body_left_at_rest_moves_and_turns_when_told_to(bool turns)
    {
        var body = (Body3D)Ball(is2D: false, 0, 0);
        body.IsKinematic = true;
        // Long enough at rest for the world to stop stepping before the velocity is set.
        _game.Play(5);

        if (turns)
            body.AngularVelocity = new Vector3(0, 0, 90);
        else
            body.Velocity = Vector3.Right;
        _game.Play(1);

        if (turns)
            Assert.Equal(90, body.Transform.Angles.Z, 2f);
        else
            Assert.Equal(1, body.Transform.Position.X, 0.05f);
    }

    /// <summary>
    /// Weight over stiffness is 2 · 9.81 / 100 = 0.1962, added to the greatest length. In the
    /// second case the weight starts at distance 1, between 0.5 and 2, so it drops until the spring
    /// is taut at 2.
    /// </summary>
    [Theory, InlineData(0, 0, -0.1962f), InlineData(0.5f, 2, -2.1962f)]
    public void A_spring_gives_by_weight_over_stiffness_beyond_its_greatest_length(float least, float greatest, float rest)
    {
        var weight = (Body3D)Ball(is2D: false, 0, -1);
        var hook = (Body3D)Ball(is2D: false, 0, 0);
        weight.Object.Add(
            new Spring3D { ConnectedBody = hook, MinDistance = least, MaxDistance = greatest, Stiffness = 100, Damper = 20 });
        (hook.IsKinematic, weight.Mass) = (true, 2);

        _game.Play(4);

        Assert.Equal(rest, weight.Height, 0.01f);
    }

    /// <summary>
    /// Impulses act at once and divide by the mass: (10, 10, 20) / 10 gives (1, 1, 2), from which
    /// the lock removes Y. That lock also keeps gravity from pulling the body down.
    /// </summary>
    [Fact]
    public void Impulses_move_and_turn_a_body_on_the_axes_that_are_not_locked()
    {
        var body = (Body3D)Ball(is2D: false, 0, 0);
        (body.Mass, body.AngularDrag, body.Locks) = (10, 0, AxisLocks.PositionY | AxisLocks.RotationX);

        // A ball of mass 10 and radius 0.5 has a moment of inertia of 1.
        body.AddImpulse(new Vector3(10, 10, 20));
        // Angular impulses are in radians, while the speed read back is in degrees: π/4 with an
        // inertia of 1 gives 45 degrees per second about Z. The X part meets a locked axis.
        body.AddAngularImpulse(new Vector3(1, 0, MathF.PI / 4));
        // A torque acts over one physics step, so dividing by the step gives another π/4 and
        // brings the total to 90 degrees per second.
        body.AddTorque(new Vector3(0, 0, MathF.PI / 4 / Clock.PhysicsStep));
        _game.Play(1);

        AssertNear(new Vector3(1, 0, 2), body.Transform.Position, within: 0.01f);
        AssertNear(new Vector3(0, 0, 90), body.Transform.Angles, within: 0.5f);
        Assert.Equal(90, body.AngularVelocity.Z, 0.5f);
    }

    /// <summary>
    /// The body is 1 unit away, and full strength gives it a speed of 2. Radius 4 leaves 1 - 1/4 of
    /// that, so 1.5. Radius 0 means no fading, and radius 0.9 does not reach. With radius 2 half
    /// remains, and a lift of 1 aims the push as if from one unit lower, which splits a speed of 1
    /// into 0.707 each way.
    /// </summary>
    [Theory, InlineData(4, 0, 1.5f, 0), InlineData(0, 0, 2, 0), InlineData(0.9f, 0, 0, 0), InlineData(2, 1, 0.707f, 0.707f)]
    public void An_explosion_fades_with_distance_and_can_lift(float radius, float lift, float x, float y)
    {
        var body = Put("Shard", 1, 0).Add(new Body3D { UsesGravity = false });

        body.AddExplosionForce(100, Vector3.Zero, radius, lift);
        _game.Play(0.1f);

        AssertNear(new Vector3(x, y, 0), body.Velocity, within: 0.01f);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Turns_add_up_however_the_frames_fall_between_the_steps(bool isKinematic)
    {
        var body = _game.Add(new Body3D { IsKinematic = isKinematic, UsesGravity = false });

        for (int i = 0; i < 60; i++)
        {
            // One degree about Y per frame. Frames and physics steps do not line up, so several
            // turns may wait for one step and none may be lost or applied twice.
            body.Turn(Quaternion.FromAngles(Vector3.Up));
            _game.Step();
        }

        // Time for the last turns to be carried out. The angle must stop at 60 and not run on.
        _game.Play(0.5f);
        Assert.Equal(60, body.Transform.Angles.Y, 0.2f);
    }

    [Fact]
    public void A_character_lands_walks_through_a_trigger_and_slides_along_a_wall()
    {
        Floor(is2D: false);
        Put("Wall", 4, 1, new BoxCollider3D { Size = new(0.1f, 4, 20) });
        var gate = Put("Gate", 1.5f, 2.5f, new BoxCollider3D { Size = new(0.2f, 4, 20), IsTrigger = true }).Add(new Witness());
        var walker = Put("Walker", 0, 2).Add(new CharacterMover());

        for (int i = 0; i < 180; i++)
        {
            // The upward 50 must have no effect: the walker still lands and ends at height 1.
            walker.Move(new Vector3(3, 50, 1));
            _game.Step();
        }

        // The wall's face is at 4 - 0.05 = 3.95, and a radius of 0.5 stops the centre at 3.45.
        // Along Z, 180 frames at speed 1 cover 3 units unhindered.
        AssertNear(new Vector3(3.45f, 1, 3), walker.Transform.Position, within: 0.02f);
        AssertNear(Vector3.Forward, walker.Velocity, within: 0.05f);
        Assert.Equal(["entered Walker", "exited Walker"], gate.Heard);
    }
}
