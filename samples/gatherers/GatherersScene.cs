/*
 * Lays out the scene as one list of templates, on a meadow centred on the origin, with z running
 * from the pile to the wood. What two entries need is made before the list: the stock label goes
 * to both the stockpile and the caption, and the route points stand in the scene while the beast
 * gets their transforms. Tree places the wood, one tree for each index.
 */
namespace Kelp.Showcase;

/// <summary>A wood at the far end, a stockpile at the near end, a wall between them, and a beast on its rounds.</summary>
internal static class GatherersScene
{
    private const int TreeRows = 4;
    private const int TreesInRow = 5;

    private static readonly Vector2 Meadow = new(12, 24);
    /// <summary>
    /// The meadow reaches 6 and 12 from its middle. Less the clearance of 0.5, that leaves 5.5 and
    /// 11.5 to walk on, so corners at 5.3 and 11.3 lie just inside.
    /// </summary>
    private static readonly Vector2[] Patrol = [new(-5.3f, 0.5f), new(-5.3f, 11.3f), new(5.3f, 11.3f), new(5.3f, 0.5f)];

    public static IEnumerable<Template> Build()
    {
        var stock = Widgets.Lettering("", 52, Palette.Outline);
        Template[] route = [.. Patrol.Select(point => Template.Of("Point").At(point.X, 0, point.Y))];
        return
        [
            LongLens(),
            Stage.Sun(),
            Stage.Ground(Meadow.X + 1, Meadow.Y + 1, Color.Hex(0xA5DB6B)).With(
                new WalkableGround { Size = Meadow, Clearance = 0.5f },
                new WoodDropper { _template = Woodland.DroppedLogs() }),
            Woodland.Bank(Meadow + Vector2.One),
            Template.Of("Wood").Holding(Enumerable.Range(0, TreeRows * TreesInRow).Select(Tree)),
            Woodland.Wall(length: 6).At(-0.3f, 0, -2.5f),
            Woodland.Boulder(radius: 0.6f).At(-4.2f, 0, -7),
            Woodland.Boulder(radius: 0.35f).At(-3.7f, 0, -7.9f),
            Woodland.Stockpile(stock, capacity: 400).At(0, 0, -8),
            Figures.Worker(Palette.Blueberry, speed: 3.4f).At(-2, 0, -5),
            Figures.Worker(Palette.Orange, speed: 3).At(0, 0, -6),
            Figures.Worker(Palette.Candy, speed: 2.5f).At(4, 0, -3),
            Template.Of("Route").Holding(route),
            Figures.Beast([.. route.Select(point => point.Transform)]).At(-5.3f, 0, 9.5f),
            Stage.Caption(
                "Gatherers",
                "Workers fell trees and carry the wood round the wall to the pile.",
                "Near the beast they drop their load and run. No keys.")
                .Holding(Template.Of("Stock").With(new UiBox { Size = new(400, 60), Pivot = new(0.5f, 3.1f) }, stock)),
        ];
    }

    /// <summary>From far off, so that the near corners of the meadow fit on the screen.</summary>
    private static Template LongLens()
    {
        // At 54 degrees the view meets the ground 36.5 / tan 54, or about 26.5, ahead, at z = 1,
        // near the middle of the meadow. Move the camera and the pitch must follow.
        var camera = Stage.Camera(new Vector3(0, 36.5f, -25.5f), pitch: 54);
        camera.Object.First<Camera>()!.FieldOfView = 37;
        return camera;
    }

    /// <summary>In staggered rows, each a little out of line.</summary>
    private static Template Tree(int index)
    {
        var (row, column) = int.DivRem(index, TreesInRow);
        // Seeded with the index, so a tree's place and color depend on nothing but that and the
        // order of the three draws below.
        var scatter = new RandomStream(index);
        // Even rows run from -4.05 to 3.15 and odd rows from -3.15 to 4.05, before the scatter, so
        // the wood as a whole is centred.
        float x = (column - 2.25f + row % 2 / 2f) * 1.8f + scatter.Between(-0.2f, 0.2f);
        float z = 2.6f + row * 2.3f + scatter.Between(-0.25f, 0.25f);
        return Woodland.Tree(Color.Lerp(Palette.Leaf.Shade, Palette.Emerald.Main, scatter.Between(0, 1))).At(x, 0, z);
    }
}
