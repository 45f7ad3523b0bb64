using static Kelp.Tests.SoftBodies;

namespace Kelp.Tests;

public sealed class SoftMeshTests : IDisposable
{
    private readonly TestLaunch _launch = Framework.Launch();

    public void Dispose() => _launch.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(11)]
    public void Every_ring_count_gives_both_poles_and_the_rings_between(int steps)
    {
        var soft = new SoftMesh { m_RadiusPoints = steps, m_MeshScale = new(4) };

        Scenes.Add(Ball(soft).At(1, 2, 3));

        var outer = soft.Places[1..].Select(place => place - new Vector3(1, 2, 3)).ToArray();
        AssertNear(Vector3.Up, outer[0]);
        AssertNear(Vector3.Down, outer[^1]);
        Assert.All(outer, place => Assert.Equal(1, place.Length(), 1e-4f));
        Assert.Equal(
            [1, .. Enumerable.Repeat(steps, steps - 1), 1],
            outer.CountBy(at => MathF.Round(at.Y, 3)).Select(ring => ring.Value));
        Assert.All(soft.ReferencePoints![1..], point => Assert.Equal(1, point.Radius, 1e-4f));
        Assert.Equal(soft.ReferencePoints.Count, Scenes.All<Body3D>().Length);
        AssertNear(new(4), soft.Shown.Bounds.Size);
    }

    [Fact]
    public void Neighbours_are_tied_round_each_ring_and_from_pole_to_pole()
    {
        var soft = Add(new SoftMesh { m_RadiusPoints = 3, m_AttachNeighbors = true });

        Assert.Equal(
            "0-1 0-2 0-3 0-4 0-5 0-6 0-7 0-8 1-2 1-3 1-4 2-3 2-4 2-5 3-4 3-6 4-7 5-6 5-7 5-8 6-7 6-8 7-8",
            string.Join(' ', soft.Ties));
    }

    [Theory]
    [InlineData(4, 14, 14, "it has 14 bodies and needs 15")]
    [InlineData(4, 15, 13, "it has 13 sphere colliders and needs 14")]
    [InlineData(0, 15, 14, "its rings have no points")]
    public void A_template_that_falls_short_is_named_and_builds_nothing(int steps, int bodies, int colliders, string flaw)
    {
        _launch.ExpectError($"Ball cannot be built: {flaw}");
        var soft = new SoftMesh { m_RadiusPoints = steps };

        Scenes.Add(Ball(soft, bodies, colliders));
        _launch.Step();

        Assert.Null(soft.ReferencePoints);
        Assert.Empty(Scenes.All<Body3D>());
    }

    [Fact]
    public void A_body_without_a_mesh_warns()
    {
        _launch.ExpectError("SoftMesh: SoftMesh does not have a valid mesh");

        _launch.Add(new SoftMesh());
        _launch.Step();
    }

    [Fact]
    public void A_spare_body_is_switched_off_and_every_point_gets_the_centres_locks()
    {
        var soft = new SoftMesh { m_LockPositionZ = true, m_LockRotationX = true };

        Scenes.Add(Ball(soft, bodies: 16));

        Assert.Equal(Enumerable.Repeat(AxisLocks.PositionZ | AxisLocks.RotationX, 15), Scenes.All<Body3D>().Select(b => b.Locks));
    }

    [Fact]
    public void A_scaled_and_turned_body_is_as_large_as_it_looks_and_keeps_its_rider()
    {
        var floor = Toys.Floor(is2D: false);
        var hat = Toys.Put("Hat", 0, 4).Transform;
        var soft = new SoftMesh { m_Stiffness = 2000, m_DampingRatio = 20, m_AttachPoints = [hat] };
        soft.m_LockRotationX = soft.m_LockRotationY = soft.m_LockRotationZ = true;
        Scenes.Add(Ball(soft).At(0, 3).Scaled(2).Turned(y: 30));

        _launch.Play(3);

        AssertNear(new(0, 1, 0), soft.Transform.Position, within: 0.1f);
        AssertNear(new(0, 2, 0), hat.Position, within: 0.1f);
        Assert.Equal(30, soft.Transform.Angles.Y, 0.1f);
        Assert.True(soft.IsGrounded(LayerSet.Of(floor.Layer), 1));
    }

    [Fact]
    public void A_centre_that_hangs_from_the_parent_still_sleeps_and_dies_with_its_body()
    {
        var soft = new SoftMesh { m_CentralBodyKinematic = true };
        var cart = Template.Of("Cart").Holding(Ball(soft));
        Scenes.Add(cart);

        cart.Transform.Position = Vector3.Right;
        Assert.Equal(Vector3.Right, soft.Middle);

        soft.Enabled = false;
        Assert.Empty(Scenes.All<Body3D>());

        soft.Object.DestroyNow();
        Assert.Empty(cart.Transform.Children);
    }

    [Fact]
    public void The_mesh_follows_the_points_and_leaves_its_source_alone()
    {
        _launch.StopPhysics();
        var soft = Add(new SoftMesh());
        var normals = soft.Shown.Normals.ToArray();

        soft.Point(1).Position += Vector3.Up;
        _launch.Step();
        Assert.True(soft.Shown.Bounds.Max.Y > 0.7f);
        Assert.NotEqual(normals, soft.Shown.Normals.ToArray());

        soft.RefreshMesh();
        AssertNear(Vector3.One, soft.Shown.Bounds.Size);
    }

    [Fact]
    public void The_brake_halves_every_velocity_and_the_centres_twice_even_while_the_body_may_not_update()
    {
        _launch.StopPhysics();
        var soft = Add(new SoftMesh { isLerpVelocityToZero = true, canUpdate = false });
        soft.SetPosition(Vector3.Right, resetVelocity: false, resetAngularVelocity: false);
        soft.ReferencePoints!.ForEach(point => point.Body3D!.Velocity = Vector3.Down * 8);

        _launch.Step();

        Assert.Equal([-2, .. Enumerable.Repeat(-4f, 14)], soft.ReferencePoints.Select(point => point.Body3D!.Velocity.Y));
        Assert.Equal(Vector3.Zero, soft.Transform.Position);
    }

    [Theory]
    [InlineData(true, 0, 0.5f, false)]
    [InlineData(true, 0, 0.6f, true)]
    [InlineData(true, 5, 0, true)]
    [InlineData(false, 0, 0, true)]
    public void Only_a_slow_body_long_after_its_drop_skips_odd_frames(bool isDropped, float delay, float speed, bool follows)
    {
        _launch.StopPhysics();
        Settings.softMesh.delayFromJellyStartToModifyFrames = delay;
        var soft = Add(new SoftMesh());
        if (isDropped)
            soft.StartOptimizeFrames();
        soft.CentralPoint!.Body3D!.Velocity = Vector3.Right * speed;
        _launch.StepUntilFrameDivisibleBy(2);

        soft.SetPosition(Vector3.Up, resetVelocity: false, resetAngularVelocity: false);
        _launch.Step();
        Assert.Equal(follows, soft.Transform.Position == Vector3.Up);

        _launch.Step();
        Assert.Equal(Vector3.Up, soft.Transform.Position);
    }

    [Fact]
    public void A_torque_on_the_centre_turns_the_whole_body()
    {
        var soft = Add(new SoftMesh { m_UseGravity = false, m_Stiffness = 200 });

        soft.AddTorque(Vector3.Up * 50, centralPointOnly: true);
        _launch.Play(1);

        Assert.InRange(soft.Transform.Angles.Y, 10, 170);
        Assert.InRange(soft.Strain, 0, 0.05f);
    }

    private static SoftMesh Add(SoftMesh soft)
    {
        Scenes.Add(Ball(soft));
        return soft;
    }
}
