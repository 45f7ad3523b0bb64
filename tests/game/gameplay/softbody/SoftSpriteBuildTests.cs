using static SoftSprite.PhysicsStyle;

namespace Kelp.Tests;

public sealed class SoftSpriteBuildTests : IDisposable
{
    private readonly TestLaunch _launch = Framework.Launch();

    public void Dispose() => _launch.Dispose();

    [Theory]
    [InlineData(Circle, 0, 1f, "0,0 1,0 0,1 -1,0 0,-1", "0-1 0-2 0-3 0-4", "1-2 1-4 2-3 3-4")]
    [InlineData(Rectangle, 0, 0.5f, "0,0 -1,-0.5 1,-0.5 1,0.5 -1,0.5", "0-1 0-2 0-3 0-4", "1-2 1-4 2-3 3-4")]
    [InlineData(Triangle, 0, 0.5f, "0,0 -1,-0.5 1,-0.5 0,0.5", "0-1 0-2 0-3", "1-2 1-3 2-3")]
    [InlineData(Line, 1, 1f, "-2,0 0,0 2,0", "0-1 1-2", "")]
    [InlineData(Free, 0, 0.3f, "0,1 2,0 0,2 -1,0", "0-1 0-2 0-3", "1-2 1-3 2-3")]
    [InlineData(Grid, 4, 1f, "-1.5,-0.5 0,-0.5 1.5,-0.5 -0.75,0 0.75,0 -1.5,0.5 0,0.5 1.5,0.5",
        "0-3 1-3 1-4 2-4 3-6 3-7 4-7 4-8", "")]
    public void Each_layout_places_and_ties_its_points(
        SoftSprite.PhysicsStyle style, int central, float radius, string places, string ties, string neighborTies)
    {
        _launch.StopPhysics();
        var (plain, braced) = (Build(attachNeighbors: false), Build(attachNeighbors: true));

        Assert.Equal(places, string.Join(' ', plain.Places.Select(at => $"{Short(at.X)},{Short(at.Y)}")));
        Assert.Equal(central, plain.GetCentralPointIndex());
        Assert.Equal("Blob Central Ref Point", plain.CentralPoint!.PointObject!.Name);
        Assert.All(plain.Bodies.ToArray(), point => Assert.Equal(radius, point.Radius));
        Assert.Equal(ties, string.Join(' ', plain.Ties));
        Assert.Equal(neighborTies, string.Join(' ', braced.Ties.Except(plain.Ties)));

        // Wherever the central point lies, the picture stays where it was put.
        AssertNear(Vector3.Zero, plain.Transform.ToWorld((plain.Shown.Bounds.Min + plain.Shown.Bounds.Max) / 2));

        // Adding 0 takes the sign off a negative zero.
        static string Short(float value) => FormattableString.Invariant($"{MathF.Round(value, 3) + 0}");

        NativeSoftSprite Build(bool attachNeighbors) => _launch.Build(soft =>
        {
            (soft.m_Style, soft.m_AttachNeighbors, soft.m_SpriteScale) = (style, attachNeighbors, new Vector2(4, 2));
            (soft.m_RadiusPoints, soft.m_GridColumns, soft.m_GridRows) = (4, 3, 3);
            soft.m_FreeModeBodyPositions = [new(0, 1, 0), new(2, 0, 0), new(0, 2, 0), new(-1, 0, 0)];
            soft.m_FreeModeBodyRadii = [0.3f, 0.3f, 0.3f, 0.3f];
        });
    }

    [Fact]
    public void A_body_that_cannot_be_laid_out_says_why_and_builds_nothing()
    {
        (string Flaw, Action<NativeSoftSprite> Spoil)[] cases =
        [
            ("it has no valid sprite or mesh", soft => soft.m_Sprite = null),
            ("its vertex density", soft => soft.m_VertexDensity = 1),
            ("its ring has too few", soft => soft.m_RadiusPoints = 0),
            ("it has fewer than 2 columns", soft => (soft.m_Style, soft.m_GridColumns) = (Line, 1)),
            ("it has fewer than 2 rows", soft => (soft.m_Style, soft.m_GridRows) = (Grid, 1)),
            ("its central point falls on a gap", soft => (soft.m_Style, soft.m_GridColumns, soft.m_GridRows) = (Grid, 2, 2)),
            ("it has too few free positions", soft => (soft.m_Style, soft.m_AttachNeighbors) = (Free, true)),
            ("it lacks free radii", soft => (soft.m_Style, soft.m_FreeModeBodyPositions) = (Free, [Vector3.Zero])),
        ];
        foreach (var (flaw, spoil) in cases)
        {
            _launch.ExpectError($"Blob cannot be built: {flaw}");
            var soft = _launch.Build(spoil);
            soft.AddForce(Vector2.One);

            Assert.False(soft.Enabled);
            Assert.Null(soft.ReferencePoints);
        }

        Assert.Empty(Scenes.All<PhysicsBody>());
    }

    [Fact]
    public void Scale_offsets_and_both_rotations_shape_the_layout()
    {
        _launch.StopPhysics();
        var soft = _launch.Build(
            soft =>
            {
                (soft.m_SoftBodyScale, soft.m_SoftBodyRotation) = (new Vector2(2, 1), 90);
                (soft.m_SoftBodyOffset, soft.m_CentralBodyOffset) = (new Vector2(0.25f, 0), new Vector2(0, 0.1f));
            },
            blob => blob.At(5, 5).Turned(z: 30).Scaled(2).OnLayer(7));

        var (origin, turn) = (new Vector3(5, 5, 0), Quaternion.AboutZ(120));
        AssertNear(origin + turn * new Vector3(0, 0.2f, 0), soft.Middle);
        AssertNear(origin + turn * new Vector3(2, 0, 0), soft.Point(1).Position);
        AssertNear(origin, soft.Transform.Position);
        Assert.Equal(30, soft.Transform.Angles.Z, 0.01f);
        Assert.Equal((0.5f, 7), (soft.ReferencePoints![1].Radius, soft.Point(1).Object.Layer));
    }

    [Fact]
    public void A_shared_mass_is_divided_among_the_real_points()
    {
        var grid = _launch.Build(soft => (soft.m_Style, soft.m_MassStyle, soft.m_Mass) = (Grid, SoftBody.MassStyle.Global, 7));

        Assert.Equal((16, 14), (grid.ReferencePoints!.Count, grid.Bodies.Length));
        Assert.All(grid.Bodies.ToArray(), point => Assert.Equal(0.5f, point.Body.Mass));
    }

    [Theory]
    [InlineData(true, 8, 0.3f)]
    [InlineData(false, 400, 4)]
    public void A_dropped_body_squashes_and_comes_to_rest_in_shape(bool is2D, float stiffness, float damping)
    {
        var ground = LayerSet.Of(Toys.Floor(is2D).Layer);
        var soft = _launch.Build(
            soft =>
            {
                (soft.m_2DMode, soft.m_GravityScale, soft.m_UseGravity, soft.m_AttachNeighbors) = (is2D, 1, true, true);
                (soft.m_Stiffness, soft.m_DampingRatio) = (stiffness, damping);
            },
            blob => blob.At(0, 3).OnLayer(5));
        Assert.False(soft.IsGrounded(ground, 1));

        _launch.PlayUntil(() => soft.Shown.Bounds.Size.Y < 0.95f, withinSeconds: 1);
        _launch.Play(4);

        Assert.InRange(soft.Transform.Position.Y, 0.4f, 0.52f);
        Assert.InRange(soft.Strain, 0, 0.1f);
        Assert.Equal((true, false), (soft.IsGrounded(ground, 1), soft.IsGrounded(ground, 4)));
    }

    [Fact]
    public void A_free_body_hangs_from_its_kinematic_points()
    {
        var soft = _launch.Build(soft =>
        {
            (soft.m_Style, soft.m_GravityScale) = (Free, 1);
            soft.m_FreeModeBodyPositions = [Vector3.Zero, Vector3.Up];
            (soft.m_FreeModeBodyRadii, soft.m_FreeModeBodyKinematic) = ([0.1f, 0.1f], [false, true]);
        });

        _launch.Play(2);

        Assert.Equal(Vector3.Up, soft.Point(1).Position);
        Assert.InRange(soft.Middle.Y, -0.2f, -0.001f);
    }

    [Fact]
    public void Copying_to_the_free_layout_keeps_the_points_and_puts_the_central_one_first()
    {
        _launch.StopPhysics();
        var line = _launch.Build(soft => soft.m_Style = Line);

        line.OnCopyToFreeModeSelected();

        Assert.Equal([0, -0.5f, -0.25f, 0.25f, 0.5f], line.m_FreeModeBodyPositions!.Select(position => position.X));
        Assert.Equal(Enumerable.Repeat(0.25f, 5), line.m_FreeModeBodyRadii);
    }

    [Fact]
    public void The_points_sleep_wake_and_die_with_their_body_and_never_push_each_other()
    {
        var soft = _launch.Build();
        var first = soft.Get<MeshRenderer>()!.Material!;

        soft.Enabled = false;
        Assert.Empty(Scenes.All<Body2D>());

        soft.Enabled = true;
        _launch.Play(1);
        Assert.Equal(9, Scenes.All<Body2D>().Length);
        Assert.InRange(soft.Strain, 0, 1e-3f);

        soft.m_Color = Color.Black;
        soft.ReInitMaterial();
        var second = soft.Get<MeshRenderer>()!.Material!;
        Assert.Equal((Color.White, Color.Black), (first.Color, second.Color));

        var holder = soft.Point(1).Parent!;
        soft.Object.DestroyNow();
        Assert.True(holder.IsDestroyed);
        Assert.True(first.IsDestroyed && second.IsDestroyed);
        Assert.Empty(NativeSoftSprite.s_MaterialList);
    }
}
