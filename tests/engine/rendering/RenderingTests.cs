/*
 * Checks what ends up in the draw list: which things are drawn, in what order, with which colours,
 * texture level and batches. Show launches a scene and plays one frame, so each test starts with a
 * finished picture. The flat camera shows 120 pixels to the unit with the world's origin at pixel
 * (540, 960), which is where the probe points and areas come from. TintsAt lists the colours
 * covering a pixel in drawing order, the topmost last.
 */
namespace Kelp.Tests;

public class RenderingTests
{
    private static readonly Color Red = Color.Red, Green = new(0, 1, 0), Blue = new(0, 0, 1), White = Color.White;
    private static readonly Color Shadow = new Light().ShadowColor;
    /// <summary>
    /// 512 pixels at 512 per unit make a tile one unit wide. Tiles share this one sprite, which
    /// lets them be drawn in a single batch.
    /// </summary>
    private static readonly Sprite Square = new(Drawn.Unpainted(512, 512), pixelsPerUnit: 512);

    [Fact]
    public void Things_are_drawn_by_order_then_from_far_to_near_then_by_hierarchy()
    {
        // The camera looks along Z from -10, so a larger Z is farther away. White is the farthest
        // but has the higher order and comes last. Red at 1 goes before Green and Blue at 0, which
        // keep their order in the scene.
        using var game = Show(FlatCamera(), Tile(White, order: 1).At(0, 0, 5), Tile(Green), Tile(Blue), Tile(Red).At(0, 0, 1));

        Assert.Equal([Red, Green, Blue, White], game.TintsAt(545, 950));
        // One unit is 120 pixels, centred on (540, 960), so the tile starts at (480, 900).
        Assert.Equal(new Rect(480, 900, 120, 120), game.DrawnArea);
        Assert.Equal(1, game.Runtime.DrawList.Batches.Length);
    }

    [Fact]
    public void A_child_that_sorts_with_its_parent_stays_beside_it()
    {
        // The children's orders count only within the parent: -1 puts Red just below Green and 5
        // puts Blue just above, both under White at 21. Taken on its own, 5 would put Blue beneath
        // the parent's 20.
        using var game = Show(
            FlatCamera(),
            Tile(White, order: 21),
            Tile(Green, order: 20).Holding(Tile(Blue, order: 5, joins: true), Tile(Red, order: -1, joins: true)));

        Assert.Equal([Red, Green, Blue, White], game.TintsAt(545, 950));
    }

    [Fact]
    public void Cameras_draw_their_own_layers_in_their_order()
    {
        // The overlay comes first in the scene but has the higher camera order, so its Red lies
        // over Green even though Green has order 9. Orders of renderers are compared within one
        // camera only.
        using var game = Show(
            Template.Of("Overlay").With(new Camera { Order = 1, Layers = LayerSet.Of(3), IsMain = false }),
            Template.Of("Main").With(new Camera { Layers = LayerSet.Of(0), Background = Blue }),
            Tile(Red).OnLayer(3),
            Tile(Green, order: 9));

        Assert.Equal([Green, Red], game.TintsAt(545, 950));
        Assert.Equal(Blue, game.Runtime.DrawList.Background);
        Assert.Equal("Main", Camera.Main?.Object.Name);
    }

    [Fact]
    public void Shadows_lie_between_the_backdrop_and_all_casters_until_they_are_switched_off()
    {
        var light = new Light();
        using var game = Show(
            FlatCamera().With(light), Tile(White), Tile(Red, order: 20, casts: true), Tile(Green, order: 21, casts: true));
        // Both shadows come before the first caster, so no caster's shadow falls on another
        // caster.
        Assert.Equal([White, Shadow, Shadow, Red, Green], game.TintsAt(545, 930));

        light.HasShadows = false;
        game.Step();

        Assert.Equal([White, Red, Green], game.TintsAt(545, 930));
    }

    /// <summary>
    /// The ground's centre is about 5.4 units from the camera and the cube's about 8.1. Sorting by
    /// centres would draw the ground over the cube, so the order has to come from the faces.
    /// </summary>
    [Fact]
    public void In_perspective_nearer_faces_cover_farther_ones_whatever_their_objects_centres()
    {
        var camera = new Camera { HasPerspective = true };
        using var game = Show(
            Template.Of("Camera").At(0, 2, -5).Turned(x: 20).With(camera),
            Solid(Shapes.Cube(), Red).At(0, 0.5f, 3),
            Solid(Shapes.Sphere(), Blue).At(0, -1, 0),
            Solid(Shapes.Ground(), Green).Scaled(100, 1, 100));

        // The first point lies on the cube's front face, at Z 3 - 0.5. The second is inside the
        // sphere, which is wholly below the ground, so Green must cover it.
        var (cube, buried) = (camera.ToScreen(new(0.1f, 0.3f, 2.5f)), camera.ToScreen(new(0.1f, -1, 0)));
        Assert.Equal([Green, Red], game.TintsAt(cube.X, cube.Y));
        Assert.Equal([Blue, Green], game.TintsAt(buried.X, buried.Y));
        // The ground runs on behind the camera, where projection gives wild values. The bound
        // shows that such parts are cut off near the lower edge.
        Assert.InRange(game.DrawnArea.Min.Y, -Display.Height, 0);
    }

    /// <summary>
    /// The tile covers 120 pixels times the scale, and each level halves the 512 texels. At scale 1
    /// the ratio is 4.3, so level 2 (128 texels) fits; at 2 it is 2.1 and at 4 it is 1.07, giving
    /// levels 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(4, 0)]
    public void A_finer_window_gets_a_finer_level_of_a_texture(float pixelScale, int level)
    {
        using var game = Show(FlatCamera(), Tile(White));

        game.Runtime.Display.PixelScale = pixelScale;
        game.Step();

        Assert.Equal(level, game.Runtime.DrawList.Batches[0].Level);
    }

    [Fact]
    public void A_line_repeats_its_texture_from_the_materials_offset()
    {
        var dots = new Material { Texture = Drawn.Unpainted(32, 16), TextureOffset = new(-0.25f, 0) };
        var line = new LineRenderer { Width = 0.5f, Material = dots };
        line.Points[0] = new Vector3(0, 4, 0);
        using var game = Show(FlatCamera(), Template.Of("Line").At(3, 3).With(line));

        // The object stands at (3, 3), yet the line is drawn at the world's origin, so its points
        // are not relative to the object. Its width is 0.5 · 120 = 60 and its height 4 · 120 =
        // 480.
        Assert.Equal(new Rect(510, 960, 60, 480), game.DrawnArea);
        // The texture is twice as long as high, so at width 0.5 one repeat is 1 unit long. Four
        // units give four repeats, from -0.25 to 3.75.
        Assert.Equal([-0.25f, 3.75f], game.Runtime.DrawList.Vertices.ToArray().Select(v => v.TexCoord.X).Distinct());
    }

    [Fact]
    public void Only_what_shows_is_drawn_and_a_meshs_room_for_more_triangles_is_left_out()
    {
        // Room for two more triangles, kept as triangles on one vertex, as a soft sprite keeps it.
        var quad = new Mesh
        {
            Vertices = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
            Triangles = [0, 1, 2, 0, 2, 3, 0, 0, 0, 0, 0, 0],
        };
        var picture = new MeshRenderer { Mesh = quad, Material = new Material { Color = White } };
        // The red tile at height 50 is far out of view and must add no vertices.
        using var game = Show(FlatCamera(), Template.Of("Quad").With(picture), Tile(Red).At(0, 50));

        Assert.Equal(4, game.Runtime.DrawList.Vertices.Length);
        Assert.Equal([0, 1, 2, 0, 2, 3], game.Runtime.DrawList.Indices.ToArray());
        // This pixel is 40 right of and 20 below the centre, off the diagonal that both triangles
        // share, so one of them alone covers it.
        Assert.Equal([White], game.TintsAt(580, 940));
    }

    [Fact]
    public void A_script_hears_each_time_that_its_object_comes_into_view()
    {
        var watcher = new SightCounter();
        using var game = Show(FlatCamera(), Tile(White).At(0, 20).With(watcher));

        // The view reaches 8 units up and down. At 8 half of the tile shows, which counts as
        // coming into view. Moving on to 0 is no new sighting, while leaving and returning is.
        foreach (var (y, sightings) in new[] { (20, 0), (8, 1), (0, 1), (-20, 1), (0, 2) })
        {
            watcher.Transform.Position = new Vector3(0, y, 0);
            game.Step(2);
            Assert.Equal(sightings, watcher.Sightings);
        }
    }

    /// <remarks>Frames skip what held nothing to draw: each change must bring it back into the picture.</remarks>
    [Theory, InlineData("a renderer"), InlineData("a drawn child"), InlineData("a new parent"), InlineData("on again")]
    public void What_comes_to_hold_something_to_draw_is_drawn_from_the_next_frame(string change)
    {
        var (holder, apart) = (Template.Of("Holder").Holding(Template.Of("Point")), Tile(Red).At(0, 0, 1));
        // Only for "a new parent" is the red tile visible from the start, since there a drawn
        // object moves under an empty one. Otherwise it is hidden, and the change itself must
        // bring Red.
        using var game = Show(FlatCamera(), Tile(Green), holder, change == "a new parent" ? apart : apart.Hidden());
        var (point, tile) = (holder.Object.Transform.Children[0], apart.Object);
        // Hung below the empty point while still off, so that switching it on must wake a branch
        // already skipped.
        if (change == "on again")
            tile.Transform.SetParent(point);

        // Gives the engine frames in which to find the branch empty and start skipping it.
        game.Step(3);
        Assert.Equal(change == "a new parent", game.TintsAt(545, 950).Contains(Red));

        if (change == "a renderer")
            point.Object.Add(new SpriteRenderer { Sprite = Square, Color = Red });
        else if (change == "a drawn child")
            SceneObject.Create("Child", point).Add(new SpriteRenderer { Sprite = Square, Color = Red });
        else if (change == "a new parent")
            tile.Transform.SetParent(point);
        else
            tile.IsOn = true;
        // A single frame: the change must show at once.
        game.Step();

        Assert.Contains(Red, game.TintsAt(545, 950));
    }

    private static TestLaunch Show(params Template[] scene)
    {
        // A draw list is there to read only after a frame, hence the step.
        var game = TestLaunch.Of(scene);
        game.Step();
        return game;
    }

    private static Template FlatCamera() => Template.Of("Camera").At(0, 0, -10).With(new Camera());

    private static Template Tile(Color color, int order = 0, bool joins = false, bool casts = false) =>
        Template.Of("Tile").With(
            new SpriteRenderer { Sprite = Square, Color = color, Order = order, SortsWithParent = joins, CastsShadow = casts });

    private static Template Solid(Mesh mesh, Color color) =>
        Template.Of(mesh.Name).With(new MeshRenderer { Mesh = mesh, Material = new Material { Color = color, IsLit = true } });

    private sealed class SightCounter : Script
    {
        public int Sightings { get; private set; }

        protected override void OnCameIntoView() => Sightings++;
    }
}
