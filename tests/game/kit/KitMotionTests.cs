/*
 * Builds small scenes of motion components, runs them on a simulated clock and checks where things
 * end up. Each test keeps the component instances that it gives to a template, puts the template
 * in the scene, advances time with Play or Step, and then reads transforms and bodies back through
 * those instances. The launch comes from the base class, and as xUnit makes a new instance for
 * each case, no scene carries over to the next. Expected positions follow from speed times
 * simulated seconds.
 */
using static Kelp.Tests.Toys;

namespace Kelp.Tests;

public sealed class KitMotionTests : KitTest
{
    [Theory]
    [InlineData(UpdateType.EveryFrame, false)]
    [InlineData(UpdateType.PhysicsStep, false)]
    [InlineData(UpdateType.AfterFrame, false)]
    [InlineData(UpdateType.PhysicsStep, true)]
    [InlineData(UpdateType.EveryFrame, true)]
    public void A_rotator_makes_a_quarter_turn_a_second_about_its_own_axis(UpdateType when, bool asBody)
    {
        // The rate is speed times speedFactor, 45 * 2 = 90 degrees a second, so one second makes
        // the quarter turn.
        var rotator = new Rotator { speed = 45, speedFactor = 2, _axis = Axis.Y, _updateType = when, _useRigidbody = asBody };
        // The tilt tells the object's own axis from the world's: turned 90 about Z, its Y axis
        // lies along world -X, and a quarter turn about that lifts forward to up. About the
        // world's Y, forward would stay level.
        Put(Template.Of("Top").Turned(z: 90).With(new Body3D { IsKinematic = true }, new BoxCollider3D(), rotator));

        Game.Play(1);

        AssertNear(Vector3.Up, rotator.Transform.Forward, within: 0.04f);
    }

    [Fact]
    public void A_random_rotator_draws_from_its_range_in_both_directions()
    {
        var template = Template.Of("Top").With(new Rotator { isRandom = true, _speed = new(10, 20), _randomizeSign = true });

        float[] speeds = [.. Enumerable.Range(0, 20).Select(_ => template.Copy().Get<Rotator>()!.CalculatedSpeed)];

        Assert.All(speeds, speed => Assert.InRange(speed.Abs(), 10, 20));
        // Were both signs equally likely, twenty draws would miss one of them about once in
        // 500,000 runs.
        Assert.Equal([-1, 1], speeds.Select(MathF.Sign).Distinct().Order());
    }

    [Fact]
    public void A_hook_leaves_its_parent_follows_on_its_axes_and_goes_with_its_target()
    {
        var hook = new PlayerHook { _followAxes = new(1, 0, 1) };
        var stayer = Game.Add(new PlayerHook { destroyOnParentNull = false });
        var player = Put(Template.Of("Player").With(new Player()).Holding(Template.Of("Hook").At(1, 2, 3).With(hook)));
        // This step comes before the player moves, so the hook starts while its offset is still
        // (1, 2, 3).
        Game.Step();

        player.Transform.Place(new Vector3(10), Quaternion.AboutZ(90));
        Game.Step();
        // X and Z follow the player, 1 + 10 and 3 + 10, while Y stays at 2 because its follow axis
        // is 0. The offset isn't turned with the player, though the hook itself is.
        AssertNear(new Vector3(11, 2, 13), hook.Transform.Position);
        AssertNear(Vector3.Up, hook.Transform.Right);

        player.DestroyNow();
        // The hook is no longer the player's child, so it outlives the call and goes only in the
        // next step, when it finds its target gone.
        Assert.False(hook.IsDestroyed);
        Game.Step();
        Assert.Equal((true, false), (hook.IsDestroyed, stayer.IsDestroyed));
    }

    /// <summary>
    /// Half a second is 30 frames of 1/60 or 5 of 0.1, and both must leave the same gap. Moving a
    /// fixed share of the gap each frame would fail here. Without smoothness the hook arrives in
    /// full.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1 / 60f, 5.94f)]
    [InlineData(0.5f, 0.1f, 5.94f)]
    [InlineData(0, 1 / 60f, 10)]
    public void A_smooth_hook_closes_in_alike_at_any_frame_rate(float smoothness, float frameTime, float afterHalfASecond)
    {
        var target = Put(Template.Of("Target").At(10, 0)).Transform;
        var hook = Game.Add(new TransformHook { target = target, useInitialSwift = false, followSmoothness = smoothness });
        Game.FrameTime = frameTime;

        Game.Play(0.5f);

        AssertNear(new Vector3(afterHalfASecond, 0, 0), hook.Transform.Position, within: 0.01f);
    }

    [Fact]
    public void Children_can_keep_out_of_their_parents_motion()
    {
        var (ignorer, freezer) = (new RotationIgnorer(), new TransformFreezer { freezeY = true, freezeRotation = true });
        var mover = new AxisMover { _axis = new(1, 1, 0), _speed = 2 };
        Put(Template.Of("Parent").With(mover, new Rotator { speed = 90 })
            .Holding(Template.Of("Ignorer").At(0, 1).With(ignorer), Template.Of("Frozen").With(freezer)));

        Game.Play(1);
        // The mover stops at (2, 2, 0) but the rotator turns on for another second. The ignorer
        // must still sit at its offset (0, 1) from the parent, which gives (2, 3, 0).
        mover.canMove = false;
        Game.Play(1);

        AssertNear(new Vector3(2, 3, 0), ignorer.Transform.Position);
        Assert.Equal(0, freezer.Transform.Position.Y, 0.001f);
        // Only Y and the rotation are frozen, so X must still have followed the parent.
        Assert.NotEqual(0, freezer.Transform.Position.X, 0.1f);
        AssertNear(Vector3.Up, freezer.Transform.Rotation * Vector3.Up);
    }

    [Fact]
    public void An_explosion_reaches_bodies_that_wake_with_it_each_time_it_is_enabled()
    {
        var shard = new Body3D { UsesGravity = false };
        var bomb = Put(Template.Of("Bomb").Hidden().With(new ExplosionForceApplier { _force = new(100), _radius = new(2) })
            .Holding(Template.Of("Shard").At(1, 0).With(shard, new SphereCollider3D())));

        bomb.On();
        Game.Play(0.1f);
        AssertNear(Vector3.Right, shard.Velocity);

        // The second push adds to the first. By now the shard has drifted about 0.1 further from
        // the centre, where the push is weaker, so the sum falls just short of 2.
        bomb.Reactivate();
        Game.Play(0.1f);
        Assert.InRange(shard.Velocity.X, 1.8f, 2);
    }

    [Theory]
    [InlineData(3, false, true, "123")]
    [InlineData(3, true, true, "543")]
    [InlineData(7, false, false, "12345")]
    [InlineData(-1, true, true, "")]
    public void A_stack_lets_go_of_a_count_of_bodies_from_either_end(int count, bool fromTop, bool areListed, string expected)
    {
        // Listed bodies start free, so the stack itself has to make the unreleased ones kinematic.
        // The unlisted ones start kinematic and must be found among the stack's children.
        Body3D[] bodies = [.. Enumerable.Range(0, 5).Select(_ => new Body3D { IsKinematic = !areListed })];
        var stack = new ChildNumericRigidbodyHandler { _isFromTop = fromTop, _children = areListed ? bodies : [] };
        Put(Template.Of("Stack").With(stack).Holding(Numbered(5).Zip(bodies, (brick, body) => brick.With(body))));
        string released = "";

        // The callback runs once per released body, so the string records order as well as number:
        // from the top, three of five give "543". A count of 7 stops at five, and -1 releases
        // none.
        stack.SetNonKinematicCount(count, body => released += body.Object.Name);

        Assert.Equal(expected, released);
        Assert.All(bodies, body => Assert.Equal(!expected.Contains(body.Object.Name), body.IsKinematic));
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 2)]
    public void Randomisers_keep_to_their_axes_and_ranges(bool isRelative, float scale)
    {
        var body = new Body3D { UsesGravity = false };
        var thing = Put(Template.Of("Thing").Scaled(3).With(
            body,
            new SphereCollider3D(),
            new RandomSwiftApplier { _amplitude = 5, _axes = new(1, 0, 1) },
            new RandomRotationApplier { _amplitude = 90, _axes = Vector3.Up },
            new RandomScaleApplier { _scaleRange = new(2), _isRelative = isRelative },
            new RandomForcesApplier
            {
                _forceRange = 5,
                _forceAxes = new(1, 0, 0),
                _torqueRange = 5,
                __torqueAxes = new(0, 1, 0),
            }));

        Game.Step();

        Assert.Equal(new Vector3(scale), thing.Transform.LocalScale);
        Assert.True(thing.Transform.Position is { X: not 0, Y: 0, Z: not 0 });
        Assert.True(thing.Transform.Angles is { X: 0, Y: not 0, Z: 0 });
        Assert.True(body.Velocity is { X: not 0, Y: 0, Z: 0 });
        // The spin may go either way about Y, hence the absolute value.
        AssertNear(Vector3.Up, Vector3.Abs(body.AngularVelocity.Normalized));
    }
}
