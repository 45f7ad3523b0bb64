using static Kelp.Tests.SoftBodies;

namespace Kelp.Tests;

public sealed class SoftSpriteMeshTests : IDisposable
{
    private static readonly Vector3 Nudge = new(0.1f, 0, 0);

    private readonly TestLaunch _launch = Framework.Launch();

    public SoftSpriteMeshTests() => _launch.StopPhysics();

    public void Dispose() => _launch.Dispose();

    [Fact]
    public void The_grid_covers_the_sprites_rectangle_and_flips_with_its_riders()
    {
        var hat = Toys.Put("Hat", 0.5f, 0.25f).Transform;
        var soft = _launch.Build(soft =>
        {
            soft.m_Sprite = new Sprite(Drawn.Unpainted(400, 400), new Rect(100, 200, 200, 100), pixelsPerUnit: 100);
            soft.m_AttachPoints = [hat];
        });
        var mesh = soft.Shown;

        Assert.Equal((20 * 10, 6 * 20 * 10), (mesh.Vertices.Length, mesh.Triangles.Length));
        Assert.Equal([0, 1, 11, 10, 0, 11], mesh.Triangles[..6].ToArray());
        Assert.Equal(new BoundingBox(new(-1, -0.5f, 0), new(1, 0.5f, 0)), mesh.Bounds);
        Assert.Equal((new(0.25f, 0.5f), new(0.75f, 0.75f)), (mesh.TexCoords[0], mesh.TexCoords[^1]));

        soft.SetFlipHorizontal(true);
        soft.SetFlipHorizontal(true);
        _launch.Step();
        Assert.Equal(new Vector2(0.75f, 0.5f), mesh.TexCoords[0]);
        AssertNear(new(-0.5f, 0.25f, 0), hat.Position);
        AssertNear(-Vector3.Right, hat.Right);

        soft.SetFlipHorizontal(false);
        soft.SetFlipVertical(true);
        _launch.Step();
        Assert.Equal(new Vector2(0.25f, 0.75f), mesh.TexCoords[0]);
        AssertNear(new(0.5f, -0.25f, 0), hat.Position);
        AssertNear(Vector3.Down, hat.Rotation * Vector3.Up);
    }

    [Fact]
    public void A_tilted_rider_is_mirrored_with_its_tilt_and_comes_back_as_it_was()
    {
        var hat = Toys.Put("Hat", 0, 0.5f).Transform;
        hat.Angles = new(0, 0, 30);
        var up = hat.Rotation * Vector3.Up;
        var soft = _launch.Build(soft => soft.m_AttachPoints = [hat]);

        soft.SetFlipVertical(true);
        AssertNear(up with { Y = -up.Y }, hat.Rotation * Vector3.Up);

        soft.RefreshMesh();
        soft.SetFlipVertical(false);
        AssertNear(up, hat.Rotation * Vector3.Up);
    }

    [Theory]
    [InlineData(1, 2, 1 / 9f)]
    [InlineData(1, 1, 1 / 5f)]
    [InlineData(3, 2, 1)]
    [InlineData(0, 2, 0)]
    [InlineData(1e-30f, 2, 0)]
    public void Weights_fall_off_with_distance_and_stay_finite_on_coinciding_points(float x, float exponent, float farShare)
    {
        var weights = new PointWeights([Vector3.Right * x], [Vector3.Zero, Vector3.Zero, Vector3.Right * 3], exponent);

        var shares = weights.Blend(0, [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ]);

        AssertNear(new Vector3((1 - farShare) / 2, (1 - farShare) / 2, farShare), shares);
    }

    [Fact]
    public void Vertices_follow_the_points_near_them_and_a_body_at_rest_leaves_its_mesh_alone()
    {
        // Of the five by five vertices, the 12th lies on the central point and the 17th on the first outer one.
        var soft = _launch.Build(soft => soft.m_VertexDensity = 5);
        var rest = soft.Shown.Vertices.ToArray();

        soft.Point(1).Position += Nudge;
        _launch.Step();
        AssertNear(rest[17] + Nudge, soft.Shown.Vertices[17]);
        AssertNear(rest[12], soft.Shown.Vertices[12]);
        Assert.True(Moved(22) > 5 * Moved(2) && Moved(2) > 0);

        soft.Shown.Vertices = rest;
        _launch.Step();
        Assert.Equal(rest, soft.Shown.Vertices.ToArray());

        float Moved(int vertex) => soft.Shown.Vertices[vertex].X - rest[vertex].X;
    }

    [Theory]
    [InlineData(0, 0, 0, 0, "ovb ovb ovb")]
    [InlineData(3, 0, 0, 0, "-vb -vb ovb")]
    [InlineData(0, 3, 0, 0, "o-- o-- ovb")]
    [InlineData(0, 0, 3, 0, "o-- o-- ovb")]
    [InlineData(0, 0, 0, 3, "ov- ov- ovb")]
    public void Each_throttle_holds_back_its_own_work(int physics, int mesh, int vertices, int bounds, string changes)
    {
        var soft = _launch.Build();
        _launch.StepUntilFrameDivisibleBy(3);
        (Settings.updateSoftSpritePhysicsFrameDelay, Settings.updateSoftSpriteMeshFrameDelay) = (physics, mesh);
        (Settings.updateSoftSpriteVerticesFrameDelay, Settings.updateSoftSpriteBoundsNormalsFrameDelay) = (vertices, bounds);

        Assert.Equal(changes, $"{WhatChanges()} {WhatChanges()} {WhatChanges()}");

        string WhatChanges()
        {
            var (position, vertex, box) = (soft.Transform.Position, soft.Shown.Vertices[0], soft.Shown.Bounds);
            soft.Point(0).Position += Nudge;
            _launch.Step();
            return (position == soft.Transform.Position ? "-" : "o")
                + (vertex == soft.Shown.Vertices[0] ? "-" : "v")
                + (box == soft.Shown.Bounds ? "-" : "b");
        }
    }

    [Fact]
    public void Without_a_sprite_a_copy_of_the_renderers_mesh_is_deformed()
    {
        var given = new Mesh();
        given.AddQuad(new Rect(-1, -1, 2, 2), new Rect(0, 0, 1, 1), Color.White);
        given.RecalculateBounds();
        var soft = Flat(soft => (soft.m_Sprite, soft.m_SpriteScale) = (null, new Vector2(9)));
        _launch.Add(new MeshRenderer { Mesh = given }, soft);
        _launch.Step();
        AssertNear(new(0.5f, 0, 0), soft.Point(1).Position);

        soft.SetFlipHorizontal(true);
        soft.RefreshMesh();
        soft.Point(1).Position += Nudge;
        _launch.Step();

        Assert.True(soft.Shown.Vertices[2].X > 1);
        Assert.Equal(1, given.Vertices[2].X);
    }

    [Fact]
    public void Refreshing_takes_a_new_picture_and_the_present_shape_as_the_one_at_rest()
    {
        var soft = _launch.Build();
        soft.Point(1).Position += Nudge;
        soft.m_Sprite = Picture(width: 3);

        soft.RefreshMesh();

        Assert.Equal(new Vector3(3, 1, 0), soft.Shown.Bounds.Size);
        Assert.Equal(0, soft.Strain, 1e-5f);
    }

    [Fact]
    public void Attached_objects_ride_on_the_surface_and_an_attached_soft_body_by_its_central_point()
    {
        var (hat, badge) = (Toys.Put("Hat", 0.5f, 0).Transform, Toys.Put("Badge", -0.5f, 0).Transform);
        var rider = _launch.Build(place: blob => blob.At(0, 0.5f));
        var soft = _launch.Build(soft => soft.m_AttachPoints = [hat, rider.Transform], blob => blob.Scaled(2));
        soft.AddAttachPoint(badge);

        soft.SetPosition(new(0, 3, 0), resetVelocity: true);
        soft.Point(1).Position += Nudge;
        _launch.Step();

        // A point's offset counts in the body's own units, as it does for the vertices.
        AssertNear(new Vector3(0.5f, 3, 0) + 2 * Nudge, hat.Position);
        AssertNear(new(-0.5f, 3, 0), badge.Position);
        AssertNear(new(0, 3.5f, 0), rider.Middle);
        Assert.True(rider.CentralPoint!.Body.IsKinematic);

        rider.Object.DestroyNow();
        hat.Object.DestroyNow();
        _launch.Step();
        Assert.Equal([badge], soft.Transform.Children);
    }

    [Fact]
    public void Its_colour_tints_the_picture_once()
    {
        var tint = new Color(0.5f, 0.8f, 1);
        Scenes.Add(Template.Of("Eye").With(new Camera()));
        _launch.Build(soft => soft.m_Color = tint);

        Assert.Equal([tint], _launch.TintsAt(Display.Center.X + 7, Display.Center.Y + 3));
    }

    [Fact]
    public void A_wobbling_body_allocates_nothing()
    {
        var soft = _launch.Build(soft => soft.m_AttachPoints = [Toys.Put("Hat", 0, 1).Transform]);

        Assert.Equal(0, Allocations.Of(() =>
        {
            soft.Point(1).Position += Nudge;
            soft.AddForce(Vector3.Up, centralPointOnly: true);
            _launch.Step();
        }));
        Assert.Equal(0, Allocations.Of(() => soft.IsGrounded(LayerSet.All, 1)));
    }
}
