/*
 * Checks that colliders moved through their transforms act on bodies as moving surfaces, in 2D and
 * in 3D. The tests set a transform in each frame, step the game, and watch the motion and height
 * of a ball resting on the collider. The last test covers the opposite case, in which a change of
 * place must push nothing.
 */
using static Kelp.Tests.Toys;

namespace Kelp.Tests;

public sealed class DriveTests : IDisposable
{
    private readonly TestLaunch _game = TestLaunch.Of();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true, 60, 0.02f, false)]
    [InlineData(true, 60, 0.024f, true)]
    [InlineData(true, 30, 0.022f, false)]
    [InlineData(true, 144, 0.02f, true)]
    [InlineData(false, 60, 0.02f, true)]
    public void A_rising_floor_carries_a_sleeping_ball_without_flinging_it(bool is2D, int rate, float step, bool stalls)
    {
        // Set before anything is built, so that the whole run uses this step.
        Clock.PhysicsStep = step;
        var well = SceneObject.Create("Well").Transform;
        // The floor moves only through its parent, so the change has to be noticed there.
        Floor(is2D).Transform.SetParent(well);
        var ball = Ball(is2D, 0, 0.5f);
        _game.Play(3);

        for (var (frame, time) = (0, 0f); time < 4; frame++)
        {
            // One frame early in the rise, while the floor is still fast, takes the longest time
            // that a frame may.
            _game.FrameTime = stalls && frame == 20 ? Clock.LongestFrame : 1f / rate;
            time = Math.Min(time + _game.FrameTime, 4);
            // Rises by 13 in 4 seconds, starting at 13 * 2 / 4 = 6.5 per second and slowing evenly
            // to 0. The limit of 7 on the ball's motion lies just above that starting speed.
            well.Position = Vector3.Up * 13 * (1 - MathF.Pow(1 - time / 4, 2));
            _game.Step();

            Assert.InRange(ball.Motion.Y, -0.5f, 7);
            // Zero means lying exactly on the floor as shown. The ball may lag behind the
            // transform, and further for a while after a stall, but being more than 0.05 above it
            // means it was flung.
            Assert.InRange(ball.Height - 0.5f - well.Position.Y, stalls && time < 1.5f ? -0.9f : -0.35f, 0.05f);
        }

        _game.Play(1);
        Assert.Equal(13.5f, ball.Height, 0.03f);
        Assert.Equal(0, ball.Motion.Y, 0.01f);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_leaf_swung_about_its_hinge_lifts_its_load_and_ends_where_its_transform_does(bool is2D)
    {
        // The offset puts the hinge at the upper left corner: the leaf reaches from x = 0 to 4 and
        // its top is at height 0.
        var leaf = Put("Leaf", 0, 0, is2D
            ? new BoxCollider2D { Size = new(4, 1), Offset = new(2, -0.5f) }
            : new BoxCollider3D { Size = new(4, 1, 4), Offset = new(2, -0.5f, 0) }).Transform;
        var load = Ball(is2D, 3, 0.5f);
        _game.Play(3);

        for (int degrees = 1; degrees <= 90; degrees++)
        {
            leaf.Angles = new Vector3(0, 0, degrees);
            _game.Step();
            if (degrees == 10)
                Assert.Equal(3 * float.DegreesToRadians(60), load.Motion.Y, 0.6f);
        }

        // The leaf now stands on its hinge, and its far end is a ledge from x = 0 to 1.
        load.Object.Destroy();
        _game.Play(0.2f);
        var ball = Ball(is2D, 0.5f, 4.5f);
        // The ball is set down exactly on the ledge, 4 high. If the collider had stopped short of
        // its transform or gone past it, the ball would lie elsewhere or roll off.
        _game.Play(2);
        Assert.Equal(0.5f, ball.Transform.Position.X, 0.01f);
        Assert.Equal(4.5f, ball.Height, 0.03f);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Placing_scenery_for_the_first_time_or_while_it_is_off_sweeps_nothing_along(bool is2D)
    {
        var witness = Ball(is2D, 0, 0.7f).Object.Add(new Witness());
        var floor = Floor(is2D);
        // The rays hit nothing, but they query both worlds while the floor is still at its first
        // place, before any step has run.
        Assert.Null(Physics2D.Raycast(Vector2.One, Vector2.One, 1, LayerSet.All));
        Assert.Null(Physics3D.Raycast(Vector3.One, Vector3.One, 1, LayerSet.All));

        // Lifts the floor from below the ball to above it. Taken as a movement, this would sweep
        // through the ball.
        floor.Transform.Position = new Vector3(0, 1.8f, 0);
        _game.Step(4);
        floor.IsOn = false;
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.IsOn = true;
        _game.Step(3);

        // Seven frames are too few for the ball to fall the 0.2 down to the floor, so any hit
        // would come from the floor's changes of place.
        Assert.Empty(witness.Heard);
    }
}
