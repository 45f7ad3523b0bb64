/*
 * Joins jellies to real soft bodies and checks size, picture, falling, merging, dying and the
 * rescue of stray points. The constructor replaces the shared settings with small templates, one
 * for sprites and two for meshes, and Jelly.Create then makes jellies from them in a launch that
 * holds just a container and a solver. A sprite's body is built in the frame after its creation,
 * so tests step once before they read points, or kill the jelly earlier on purpose. The is2dMode
 * setting chooses between sprite and mesh and must be set before a jelly is created.
 */
using static Kelp.Tests.SoftBodies;

namespace Kelp.Tests;

/// <summary>What a jelly and its soft body do to each other.</summary>
public sealed class SoftJellyTests : IDisposable
{
    private readonly TestLaunch _launch =
        Framework.LaunchLevels(1, () => [Template.Of("Rules").With(new JelliesContainer(), new CollisionsSolver())]);

    public SoftJellyTests()
    {
        Settings.spriteSet = new JellySpriteSet { sprites = [Picture(), Picture()] };
        Settings.jelly2ds = [SpriteJelly()];
        // Two sizes are enough to tell a level's own template from the last one, which higher
        // levels fall back on.
        Settings.jellySettings.jellyTemplates = [MeshJelly(size: 1), MeshJelly(size: 2)];
        Settings.jellySettings.materials = [new Material { IsLit = true }];
        Settings.jellySettings._spriteScales = [1];
    }

    private static List<Jelly> Registered => CommonLazyFacade._jelliesContainer.jellies;

    public void Dispose() => _launch.Dispose();

    [Fact]
    public void A_mesh_jelly_takes_its_size_from_the_last_template_at_most_and_its_picture_from_its_level()
    {
        Jelly[] jellies = [Jelly.Create(0, Vector3.Zero), Jelly.Create(7, Vector3.Right * 5)];
        _launch.Step();

        // Level 7 has no template of its own and takes the second, of size 2 and so radius 1.
        Assert.Equal([0.5f, 1], jellies.Select(jelly => jelly.Radius));
        Assert.Equal(0.7f, jellies[1]._blobFX!.ShapeRadius);
        // Index 0 is the centre and is left out. The outer points have half the jelly's radius,
        // here 0.5 for 1 and below 0.25 for 0.5.
        Assert.All(jellies[1].SoftMesh.ReferencePoints![1..], point => Assert.Equal(0.5f, point.Radius, 1e-4f));
        Assert.All(jellies[0].SoftMesh.ReferencePoints![1..], point => Assert.Equal(0.25f, point.Radius, 1e-4f));
        Assert.Equal(Settings.spriteSet.sprites.Select(s => s.Texture), jellies.Select(j => j._meshRenderer.Material!.Texture));
    }

    [Fact]
    public void A_held_mesh_jelly_goes_where_it_is_put_and_falls_freely_once_thrown()
    {
        var jelly = Jelly.Create(0, Vector3.Zero);
        _launch.Step();
        jelly.SetPosition(Vector3.Right);
        _launch.Play(0.5f);
        // Exact equality after half a second shows that a held jelly feels no gravity and does not
        // drift.
        Assert.Equal(Vector3.Right, jelly.Transform.Position);

        jelly.Drop();
        _launch.Play(1);

        // One second of gravity gives 9.81, and 0.4 more is expected on top. The tolerance is
        // smaller than that 0.4, so leaving it out would fail.
        Assert.Equal(-9.81f - 0.4f, jelly.SoftMesh.CentralPoint!.Body3D!.Velocity.Y, 0.25f);
    }

    [Fact]
    public void A_mesh_jelly_hovers_while_it_grows_and_falls_when_it_has_grown()
    {
        (Settings.spawnGrowAnimation, Settings.spawnAnimationDuration) = (true, 0.5f);
        var jelly = Dropped(Vector3.Zero);

        _launch.Play(0.4f);
        Assert.InRange(jelly.Transform.LocalScale.X, 0.5f, 0.99f);
        // At 0.4 of the 0.5 seconds of growth the jelly must still be about where it was made,
        // although it counts as dropped.
        Assert.InRange(jelly.CentralPoint.Position.Y, -0.2f, 0);

        _launch.Play(1);
        Assert.Equal(Vector3.One, jelly.Transform.LocalScale);
        // Growth leaves about 0.9 seconds of the 1.4 for falling, which is nearly 4 units.
        Assert.True(jelly.CentralPoint.Position.Y < -3);
    }

    [Theory]
    [InlineData(true, new[] { 1 })]
    [InlineData(false, new[] { 0, 0 })]
    public void Equal_jellies_that_meet_merge_only_if_they_are_sprites(bool is2D, int[] levels)
    {
        (Settings.is2dMode, Settings.antiBagForAll) = (is2D, false);
        Toys.Floor(is2D);
        Dropped(new(0, 0.5f, 0));
        Dropped(new(0, 4, 0));

        _launch.Play(2);

        // Two sprites of level 0 become one of level 1, while two meshes stay as they are.
        Assert.Equal(levels, Registered.Select(jelly => jelly.Level));
        // The range shows that what is left lies on the floor, or on the other jelly, and has not
        // fallen through.
        Assert.All(Registered, jelly => Assert.InRange(jelly.CentralPoint.Position.Y, 0.2f, 2));
    }

    [Fact]
    public void A_killed_mesh_jelly_drifts_to_its_target_as_it_shrinks_and_leaves_nothing_behind()
    {
        var jelly = Dropped(Vector3.Zero);
        _launch.Step();

        jelly.Kill(targetPoint: Vector3.Right);
        _launch.Play(0.25f);
        AssertNear(Vector3.Right, jelly.Transform.Position, within: 0.1f);
        // The jelly is still shrinking here, but its colliders are already out of the way of
        // others.
        Assert.False(Physics3D.Overlaps(Vector3.Zero, 5, LayerSet.All));

        _launch.Play(0.1f);
        Assert.Empty(Registered);
        // The body's points are objects of their own, so they have to be looked for as well as the
        // jelly.
        Assert.Empty(Scenes.All<Body3D>());
    }

    [Fact]
    public void A_sprite_jelly_killed_before_its_build_is_in_nobodys_way_while_it_shrinks()
    {
        Settings.is2dMode = true;

        // Killed before the frame that builds the body, so the build must not bring in colliders
        // for a dying jelly.
        Dropped(Vector3.Zero).Kill();
        _launch.Step(2);

        Assert.False(Physics2D.Overlaps(Vector2.Zero, 5, LayerSet.All));
    }

    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(2, 1, 2, 2)]
    [InlineData(1, 2, 2, 1)]
    public void A_sprite_jelly_is_built_to_the_sprite_and_scale_of_its_level_points_and_picture_alike(
        float scale, int spriteWidth, float width, float height)
    {
        var sprite = Picture(width: spriteWidth);
        (Settings.is2dMode, Settings.spriteSet.sprites[0], Settings.jellySettings._spriteScales) = (true, sprite, [scale]);
        // Without physics the points stay where the build put them, and the ring can be measured
        // exactly.
        _launch.StopPhysics();
        var soft = Jelly.Create(0, Vector3.Zero).SoftSprite;
        _launch.Step();

        // The ring is set in by the points' radius, so their colliders end where the picture does.
        var ring = soft.ReferencePoints![1..];
        // Measures from the outer edge of the leftmost point to that of the rightmost. A picture 2
        // wide and 1 high at scale 1 must give 2.
        float reach = ring.Max(point => point.transform.Position.X + point.Radius)
            - ring.Min(point => point.transform.Position.X - point.Radius);
        Assert.Equal(width, reach, 1e-4f);
        Assert.Equal(new Vector3(width, height, 0), soft.Shown.Bounds.Size);
        Assert.Same(sprite.Texture, soft.Get<MeshRenderer>()!.Material!.Texture);
    }

    [Fact]
    public void Every_new_sprite_jelly_is_drawn_in_front_of_all_earlier_ones()
    {
        Settings.is2dMode = true;
        var jellies = new List<Jelly> { Jelly.Create(0, Vector3.Right * -3) };
        _launch.Step();
        // These two are made in the same frame and the first one in an earlier frame, so the order
        // must hold in both cases.
        jellies.AddRange(Jelly.Create(0, Vector3.Zero), Jelly.Create(0, Vector3.Right * 3));
        _launch.Step();

        int[] orders = [.. jellies.Select(jelly => jelly.SoftSprite.Get<MeshRenderer>()!.Order)];
        // Sorting and removing duplicates changes nothing only if the orders rise strictly: 1, 2,
        // 2 would become 1, 2 and fail.
        Assert.Equal(orders.Order().Distinct(), orders);
    }

    [Theory]
    [InlineData(true, 1, 1.9f, false)]
    [InlineData(true, 1, 2.1f, true)]
    [InlineData(true, 2.1f, 2.1f, false)]
    [InlineData(false, 0.1f, 2.1f, false)]
    public void The_clamp_puts_back_a_new_jellys_point_that_is_far_from_the_origin(bool isOn, float age, float x, bool isPutBack)
    {
        (Settings.is2dMode, Settings.antiBagForAll) = (true, isOn);
        var soft = Jelly.Create(0, Vector3.Right).SoftSprite;
        _launch.Play(age);

        // The jelly is at x = 1, so 2.1 is just 1.1 from its centre. The clamp still acts, because
        // it measures from the origin.
        soft.Point(1).Position = Vector3.Right * x;
        _launch.Step();

        // A point that is put back returns to its rest, 0.25 to the right of the centre at 1.
        // After 2.1 seconds the jelly is no longer new, and the point is left alone.
        Assert.Equal(isPutBack ? 1.25f : x, soft.Point(1).Position.X, 1e-4f);
    }

    [Theory]
    [InlineData(0.6f, 2.1f, true)]
    [InlineData(0.6f, 1.9f, false)]
    [InlineData(0.3f, 9, false)]
    public void A_settled_mesh_jelly_fetches_back_a_point_whose_squared_distance_is_too_great(float age, float x, bool isFetched)
    {
        // The limit is held against a square: 2.1 is less than 3.5, but its square is 4.41 and the
        // point is fetched. At 1.9 the square is 3.61 and the point is let be, so the bound lies
        // somewhat above 3.5.
        Settings.jellySettings.maxVertexDistance = 3.5f;
        var soft = Jelly.Create(0, Vector3.Zero).SoftMesh;
        _launch.Play(age);
        // The check runs in every second frame. Lining up with the frame count makes the first
        // step after the move pass without it and the second one carry it out.
        _launch.StepUntilFrameDivisibleBy(2);
        _launch.Step();

        soft.Point(1).Position = Vector3.Right * x;
        _launch.Step();
        Assert.Equal(x, soft.Point(1).Position.X);

        _launch.Step();
        // The rest of point 1 on a mesh of size 1 is a quarter unit above the centre.
        AssertNear(isFetched ? Vector3.Up / 4 : Vector3.Right * x, soft.Point(1).Position);
    }

    private static Jelly Dropped(Vector3 at)
    {
        var jelly = Jelly.Create(0, at);
        // Set before the next frame runs, so that the jelly starts out as dropped and not as held.
        jelly.dropOnAwake = true;
        return jelly;
    }

    private static Jelly SpriteJelly()
    {
        // Overrides the weightless defaults of the flat body, since these jellies have to fall and
        // wobble.
        var soft = Flat(soft => (soft.m_GravityScale, soft.m_Stiffness, soft.m_DampingRatio) = (1, 8, 0.3f));
        var jelly = new Jelly { _isSprite = true, _softSprite = soft, _triggerCollider = new() { IsTrigger = true } };
        // The jelly is returned, not the template: this call ties it to the object that holds its
        // body and trigger, which are the same instances as in its fields.
        Blob(soft).With(jelly._triggerCollider, jelly);
        return jelly;
    }

    private static Jelly MeshJelly(float size)
    {
        // The size goes into the mesh scale, and the jelly's radius follows from it as half of
        // that.
        var soft = new SoftMesh { m_MeshScale = new(size), m_Stiffness = 400, m_DampingRatio = 4, m_AttachNeighbors = true };
        var ball = Ball(soft);
        var jelly = new Jelly
        {
            SoftMesh = soft,
            _meshRenderer = ball.Object.First<MeshRenderer>()!,
            _triggerCollider = new() { IsTrigger = true },
            _blobFX = new(),
        };
        // The fields above and the object must hold the same instances, so that the jelly acts on
        // its own renderer, trigger and effect.
        ball.With(jelly._triggerCollider, jelly._blobFX, jelly, new JellyVertexOptimisation { _softMesh = soft, _jelly = jelly });
        return jelly;
    }
}
