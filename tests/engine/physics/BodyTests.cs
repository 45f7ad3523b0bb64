/*
 * Runs each scenario once in 2D and once in 3D, with the flag is2D choosing the kind of body and
 * collider. Ball, Floor and Put come from Toys and hide that choice, so one set of expected
 * numbers serves both. A ball has a radius of 0.5 and the floor's top is at height 0, hence a
 * resting height of 0.5. Tests often play a few seconds first, so that bodies come to rest before
 * something is changed, and a Witness keeps a list of the hits reported to it.
 */
using static Kelp.Tests.Toys;

namespace Kelp.Tests;

/// <summary>What holds for bodies and colliders in 2D and in 3D alike.</summary>
public sealed class BodyTests : IDisposable
{
    /// <summary>
    /// How far a resting body may be from its ideal height, as contacts are not solved exactly.
    /// </summary>
    private const float Sag = 0.03f;

    private readonly TestLaunch _game = TestLaunch.Of();

    public static TheoryData<bool> Both => [true, false];

    public void Dispose() => _game.Dispose();

    [Theory, MemberData(nameof(Both))]
    public void A_landing_is_reported_once_to_both_sides_even_to_a_disabled_script(bool is2D)
    {
        var floor = Floor(is2D).Add(new Witness());
        var ball = Ball(is2D, 0, 1);
        // The witness on the ball is disabled and must hear the hit all the same.
        var witness = ball.Object.Add(new Witness { Enabled = false });

        _game.Play(2);

        Assert.Equal(0.5f, ball.Height, Sag);
        Assert.Equal(["hit Ball"], floor.Heard);
        Assert.Equal(["hit Floor"], witness.Heard);
    }

    [Theory, MemberData(nameof(Both))]
    public void A_force_on_a_body_just_set_free_acts_for_the_next_step_on_its_own_mass(bool is2D)
    {
        // One frame is made as long as one physics step, so that Step runs the physics once.
        _game.FrameTime = Clock.PhysicsStep;
        var ball = Ball(is2D, 0, 0);
        (ball.Mass, ball.Transform.LocalScale) = (4, new Vector3(3));
        _game.Play(0.5f);
        ball.IsKinematic = true;
        var held = ball.Transform.Position;
        // A push on a kinematic body must be dropped. If it were stored, it would add to the
        // motion measured after the release.
        ball.Push(1000, 0);
        _game.Play(1);
        Assert.Equal(held, ball.Transform.Position);

        ball.IsKinematic = false;
        ball.Push(200, 0);
        _game.Step();
        // 200 on a mass of 4 is an acceleration of 50, which over a step of 0.02 seconds gives 1.
        // The scale of 3 must not alter the mass that was set.
        Assert.Equal(1, ball.Motion.X, 1e-3f);

        ball.Drag = 1;
        _game.Play(1);
        // A drag of 1 leaves 1/e of the motion after a second. A push that went on acting would
        // show here as well.
        Assert.Equal(1 / MathF.E, ball.Motion.X, 0.01f);
    }

    [Theory, MemberData(nameof(Both))]
    public void An_interpolated_fall_is_smooth_and_unharmed_by_writing_back_or_by_a_moving_parent(bool is2D)
    {
        var (plain, rewritten, carried) = (Ball(is2D, 0, 0), Ball(is2D, 3, 0), Ball(is2D, 6, 0));
        var parent = Template.Of("Parent").At(1, 7).Turned(z: 30).Copy().Transform;
        rewritten.Transform.SetParent(parent);
        carried.Transform.SetParent(SceneObject.Create("Conveyor").Transform);
        plain.Interpolation = rewritten.Interpolation = carried.Interpolation = Interpolation.BetweenSteps;
        _game.Play(0.2f);

        for (int i = 0; i < 60; i++)
        {
            float before = plain.Height;
            // Writing the shown pose back must not count as a teleport, or the fall would be
            // disturbed in each frame.
            rewritten.Transform.Place(rewritten.Transform.Position, rewritten.Transform.Rotation);
            carried.Transform.Parent!.Position += Vector3.Right / 60;
            _game.Step();
            // The height shown has to change by speed times frame time in each frame, though
            // frames and physics steps need not coincide.
            Assert.Equal(plain.Motion.Y, (plain.Height - before) / _game.FrameTime, 0.25f);
        }

        Assert.Equal(plain.Height, rewritten.Height, 1e-3f);
        Assert.Equal(plain.Height, carried.Height, 1e-3f);
        // The parent moved 1/60 in each of 60 frames, which carries the ball from 6 to 7 while it
        // falls like the others.
        Assert.Equal(7, carried.Transform.Position.X, 1e-3f);
    }

    [Theory, MemberData(nameof(Both))]
    public void A_teleport_shows_at_once_and_wakes_the_body_and_what_lay_on_it(bool is2D)
    {
        Floor(is2D);
        var (lower, upper) = (Ball(is2D, 0, 0.5f), Ball(is2D, 0, 1.5f));
        lower.Interpolation = Interpolation.BetweenSteps;
        _game.Play(3);

        lower.Transform.Position = new Vector3(5, 3, 0);
        // Asked before any step, so the query itself must take account of the new position.
        Assert.True(is2D
            ? Physics2D.Overlaps(new(5, 3), 0.1f, LayerSet.All)
            : Physics3D.Overlaps(new(5, 3, 0), 0.1f, LayerSet.All));
        _game.Step();
        // Interpolation must not blend from the old place to the new one, which would show an x
        // between 0 and 5.
        Assert.Equal(5, lower.Transform.Position.X, 1e-3f);

        _game.Play(2);
        // The upper ball was asleep on the lower one, and reaches the floor only if it is woken.
        Assert.All([lower, upper], ball => Assert.Equal(0.5f, ball.Height, Sag));
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("shrunk")]
    [InlineData("trigger")]
    [InlineData("ignored")]
    public void A_sleeping_body_falls_when_its_support_goes(string how)
    {
        // Both kinds share one launch. What is left of the 2D round cannot touch the 3D bodies.
        foreach (bool is2D in (bool[])[true, false])
        {
            var (support, ball) = (Ball(is2D, 0, 0), Ball(is2D, 0, 1));
            // Kinematic from the start, the support hangs in the air. There is no floor, so
            // nothing else can stop the ball.
            support.IsKinematic = true;
            _game.Play(3);
            Assert.Equal(1, ball.Height, Sag);

            Action takeAway = how switch
            {
                "destroyed" => support.Object.Destroy,
                "hidden" => () => support.Object.IsOn = false,
                "disabled" => () => support.Collider.Enabled = false,
                "shrunk" => () => support.Transform.LocalScale = Vector3.Zero,
                "trigger" => () => support.Collider.IsTrigger = true,
                _ => () => ball.Collider.Ignore(support.Collider),
            };
            takeAway();
            _game.Play(1);

            Assert.True(ball.Height < -3);
        }
    }

    /// <remarks>Nothing moves in a world at rest: the change alone must make the next step take the collider in anew.</remarks>
    [Theory, MemberData(nameof(Both))]
    public void A_support_that_grows_under_a_sleeping_body_lifts_it(bool is2D)
    {
        var (support, ball) = (Ball(is2D, 0, 0), Ball(is2D, 0, 1));
        support.IsKinematic = true;
        _game.Play(3);

        if (support.Collider is CircleCollider2D disc)
            disc.Radius = 1;
        else
            ((SphereCollider3D)support.Collider).Radius = 1;
        _game.Play(2);

        // The support now reaches up to 1, and the ball's radius adds 0.5.
        Assert.Equal(1.5f, ball.Height, Sag);
    }

    [Theory, MemberData(nameof(Both))]
    public void Colliders_may_be_destroyed_inside_a_report_and_hear_nothing_more(bool is2D)
    {
        // The centres are 0.9 apart and the radii add up to 1, so the two touch from the start.
        var witnesses = new[] { Ball(is2D, 0, 0), Ball(is2D, 0.9f, 0) }
            .Select(ball => ball.Object.Add(new Witness { Reaction = other => other.Object.DestroyNow() })).ToArray();

        _game.Play(0.2f);

        // Whichever witness hears first destroys the other, so one is left and just one report has
        // been heard in all.
        Assert.Single(witnesses, witness => witness.IsDestroyed);
        Assert.Single(witnesses.SelectMany(witness => witness.Heard));
    }

    [Theory, MemberData(nameof(Both))]
    public void A_collider_joins_the_body_above_it_and_a_body_below_another_goes_its_own_way(bool is2D)
    {
        Floor(is2D);
        var rider = Ball(is2D, 5, 0.5f);
        // The foot has a collider but no body, and the body has no collider of its own, so only
        // the foot can hold it up.
        var foot = Put("Foot", 0, 2, is2D ? new BoxCollider2D() : new BoxCollider3D());
        var body = Put("Body", 0, 3).Add<PhysicsBody>(is2D ? new Body2D() : new Body3D());
        var witness = body.Object.Add(new Witness());
        foot.Transform.SetParent(body.Transform);
        rider.Transform.SetParent(body.Transform);
        foot.Transform.LocalScale = new Vector3(2);

        _game.Play(3);

        // The foot is 2 high after scaling and comes to rest with its centre at 1. The body stays
        // 1 above that.
        Assert.Equal(2, body.Height, Sag);
        // The rider has its own body, so it stays on the floor while its parent falls.
        Assert.Equal(0.5f, rider.Height, Sag);
        Assert.Contains("hit Floor", witness.Heard);
    }

    [Theory, MemberData(nameof(Both))]
    public void A_bouncy_floor_throws_a_ball_back_and_an_icy_one_lets_it_slide(bool is2D)
    {
        Floor(is2D, new Surface { Friction = 0, Bounce = 0.8f });
        var (dropped, sliding) = (Ball(is2D, -5, 3), Ball(is2D, 0, 0.5f));
        sliding.Push(100, 0);

        _game.Play(1);

        // A second after the drop the ball is on its way up again.
        Assert.True(dropped.Motion.Y > 1);
        // The push gave a motion of 2, and without friction it must still be there.
        Assert.Equal(2, sliding.Motion.X, 0.02f);
    }

    [Theory, MemberData(nameof(Both))]
    public void Continuous_detection_stops_a_fast_body_at_a_thin_floor(bool is2D)
    {
        // Scaling about the floor's centre at -0.5 leaves a plate 0.05 thick there.
        Floor(is2D).Transform.LocalScale = new Vector3(1, 0.05f, 1);
        var ball = Ball(is2D, 0, 3.9f);
        (ball.CollisionDetection, ball.Transform.LocalScale) = (CollisionDetection.Continuous, new Vector3(0.2f));
        ball.Push(0, -4000);

        _game.Play(0.5f);

        // A ball that slipped through between two steps would be below the plate by now.
        Assert.True(ball.Height > -0.5f);
    }

    [Theory, MemberData(nameof(Both))]
    public void A_new_launch_plays_out_exactly_as_the_last(bool is2D)
    {
        // Builds the whole scene itself, since the relaunch leaves nothing of the first run.
        Vector3[] Tumble()
        {
            Floor(is2D);
            var balls = Enumerable.Range(0, 20).Select(i => Ball(is2D, i % 3 * 0.4f, 1 + i)).ToArray();
            _game.Play(3);
            return [.. balls.Select(ball => ball.Transform.Position)];
        }

        var first = Tumble();
        _game.Relaunch();

        // Compared without any tolerance: a different order of bodies or contacts would soon show
        // in a pile of 20.
        Assert.Equal(first, Tumble());
    }
}
