/*
 * Checks the inputs and sensors that turn raw events and colliders into answers: swipes, direction
 * keys, a casting sensor and a fan of rays. The swipe and key tests send input events to a
 * launched game and read what the helpers make of them. The ray tests place colliders around an
 * origin, let the game run where the sensor needs time, and read the hits.
 */
using Rays = Kelp.Utilities.KRay;

namespace Kelp.Tests;

public sealed class SensingTests
{
    /// <summary>
    /// A swipe needs more than 10 units, so a drag of 10 gives none. While dragging, the count
    /// starts again at the point of the last swipe: 35 units give swipes at 11, 22 and 33. With
    /// release only, the whole drag is one swipe. An exact diagonal counts as horizontal.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 35, "Up 11<0, Up 22<11, Up 33<22")]
    [InlineData(true, 0, 35, "Up 35<0")]
    [InlineData(true, 12, 12, "Right 12<0")]
    [InlineData(false, 0, -10, "")]
    public void A_drag_swipes_each_time_it_passes_the_minimum(bool onlyAfterRelease, int x, int y, string expected)
    {
        using var game = Framework.Launch(
            Template.Of("Swipes").With(new KSwipes { detectSwipeOnlyAfterRelease = onlyAfterRelease }));
        var swipes = new List<string>();
        // The startPosition holds the newer point and endPosition the older one, hence "11<0".
        void Note(SwipeData swipe) => swipes.Add($"{swipe.direction} {swipe.startPosition.Y}<{swipe.endPosition.Y}");
        KSwipes.SwipeHappened += Note;

        game.Press(Vector2.Zero);
        for (int i = 1; i <= Math.Abs(y); i++)
            game.MoveTo(new Vector2(Math.Sign(x) * i, Math.Sign(y) * i));
        game.Release();
        // The event is static, so a listener left on it would outlive this test.
        KSwipes.SwipeHappened -= Note;

        Assert.Equal(expected, string.Join(", ", swipes));
    }

    [Fact]
    public void Of_opposite_direction_keys_right_and_down_win()
    {
        using var game = Framework.Launch();
        foreach (var key in new[] { Key.A, Key.Right, Key.W, Key.Down })
            game.Send(InputEvent.KeyDown(key));

        // Letters and arrows count alike: Right beats A, and Down beats W. The vertical keys move
        // along z in 3D and along y in 2D.
        Assert.Equal(new Vector3(1, 0, -1), KInput.GetDirectionVectorFromArrowKeys(default));
        Assert.Equal(new Vector3(1, -1, 0), KInput.GetDirectionVectorFromArrowKeys(default, is3d: false));
    }

    [Theory]
    [InlineData(false, -1, 0.05f)]
    [InlineData(true, -1, 0.05f)]
    [InlineData(true, 0.5f, 0.55f)]
    public void A_sensor_reports_its_last_cast(bool is2D, float checkDelay, float noticesAfter)
    {
        var sensor = new KRay { _is2D = is2D, _checkDelay = checkDelay, _distance = 5, _layer = LayerSet.All };
        var target = Template.Of("Target").At(3, 0).With(new BoxCollider2D(), new BoxCollider3D());
        // The turn by 90 degrees points the sensor along x, at the target 3 units away. The target
        // has a collider of both kinds, so the mode of the sensor decides which hit is filled.
        using var game = Framework.Launch(Template.Of("Sensor").Turned(y: 90).With(sensor), target);
        game.Play(0.05f);
        Assert.Equal((true, is2D, !is2D), (sensor.IsHit, sensor.Hit2D.HasValue, sensor.Hit.HasValue));

        target.Object.Off();
        // With a delay of 0.5 the sensor still reports the old hit 0.4 seconds after the target
        // went off, and has lost it 0.15 seconds later.
        game.Play(noticesAfter - 0.15f);
        Assert.True(sensor.IsHit);
        game.Play(0.15f);
        Assert.False(sensor.IsHit);
    }

    [Fact]
    public void A_fan_turns_about_the_vertical_and_averages_the_angles_that_hit()
    {
        var origin = Template.Of("Origin");
        using var game = Framework.Launch(
            origin,
            Template.Of("Right").At(3, 0).With(new SphereCollider3D()),
            Template.Of("Behind").At(0, 0, -3).With(new SphereCollider3D()));

        // Four rays stand 90 degrees apart, starting forward. Right is hit at 90 and Behind at
        // 180, which averages to 135.
        var hits = Rays.GetHitAngular(origin.Transform, Vector3.Forward, 5, LayerSet.All, raysCount: 4);

        Assert.Equal(["Right", "Behind"], hits.Select(hit => hit.Collider.Object.Name));
        Assert.Equal(135, Rays.GetAverageHitAngle(origin.Transform, Vector3.Forward, 5, LayerSet.All, raysCount: 4));
        // An empty layer set hits nothing, and the average is then null rather than 0, which would
        // be a real angle.
        Assert.Null(Rays.GetAverageHitAngle(origin.Transform, Vector3.Forward, 5, default));
    }
}
