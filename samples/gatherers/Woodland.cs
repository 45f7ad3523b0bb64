/*
 * Makes the scenery as templates, with the components that give it a part in the play: Obstacle
 * for what is walked round, GatherableResource for wood, and StockPile for the store. Logs serves
 * both as the load on a worker's back and as the wood that is dropped. The Rack and Planks of the
 * stockpile, and the planks' resting scale, are tied to Motions.PileUp.
 */
namespace Kelp.Showcase;

/// <summary>The things that the gatherers work on and walk round.</summary>
internal static class Woodland
{
    /// <summary>
    /// Eight layers of 0.22 on a pallet 0.08 high reach 1.84, just under the tops of the posts at
    /// 1.88. More layers would stick out.
    /// </summary>
    private const int PlankLayers = 8;

    private static readonly Mesh Cube = Shapes.Cube(), Sphere = Shapes.Sphere(), Capsule = Shapes.Capsule();

    /// <summary>The earth under the meadow.</summary>
    public static Template Bank(Vector2 size) =>
        Underlay("Bank", Palette.Chocolate.Light, Stage.GroundOrder - 1).At(0, -0.7f).Scaled(size.X, 1.4f, size.Y);

    /// <summary>The stump stays, and stays in the way, when the tree is gone.</summary>
    public static Template Tree(Color leaves) => Template.Of("Stump").With(new Obstacle { Radius = 0.15f }).Holding(
        Stage.Solid("Foot", Cube, Palette.Oak.Light).At(0, 0.06f).Scaled(0.34f, 0.12f, 0.34f),
        Template.Of("Tree").At(0, 0.12f).With(new GatherableResource()).Holding(
            Stage.Solid("Trunk", Cube, Palette.Oak.Shade).At(0, 0.45f).Scaled(0.26f, 0.9f, 0.26f),
            Stage.Solid("Crown", Sphere, leaves).At(0, 1.45f).Scaled(1.1f, 1.3f, 1.1f)));

    /// <summary>
    /// The caps are spread so that the outer two end flush with the wall. For a length of 6 they
    /// are 1.325 apart, from -2.65 to 2.65, and half a cap more makes 3. Below a length of 3.5 they
    /// would overlap.
    /// </summary>
    public static Template Wall(float length) => Template.Of("Wall").With(new Obstacle { Size = new(length, 0.9f) }).Holding(
        Stage.Solid("Stones", Cube, Palette.Steel.Main).At(0, 0.4f).Scaled(length, 0.8f, 0.9f))
        .Holding(Enumerable.Range(0, 5).Select(i =>
            Stage.Solid("Cap", Cube, Palette.Steel.Bright).At((i - 2) * (length - 0.7f) / 4, 0.95f).Scaled(0.7f, 0.3f, 0.9f)));

    /// <summary>
    /// The centre is at 0.8 of the radius, which sinks the rock a little: by 0.12 for a radius of
    /// 0.6.
    /// </summary>
    public static Template Boulder(float radius) => Template.Of("Boulder").With(new Obstacle { Radius = radius })
        .Holding(Stage.Solid("Rock", Sphere, Palette.Steel.Main).At(0, radius * 0.8f).Scaled(radius * 2));

    /// <summary>
    /// Two logs side by side and a third in the hollow between them; at 0.28 thick, they just
    /// touch.
    /// </summary>
    public static Template Logs() => Template.Of("Logs").Holding(Log(0, -0.14f), Log(0, 0.14f), Log(0.24f, 0));

    /// <summary>
    /// Returns the component and not the template, because that is what WoodDropper takes. With has
    /// tied the two together, so the logs come along.
    /// </summary>
    public static GatherableResource DroppedLogs()
    {
        var resource = new GatherableResource();
        Template.Of("Dropped logs").With(resource).Holding(Logs().At(0, 0.18f).Turned(y: 25).Scaled(1.2f));
        return resource;
    }

    /// <summary>Planks that rise between four posts, just beyond the spot where the workers unload.</summary>
    public static Template Stockpile(TextLabel count, int capacity) => Template.Of("Stockpile")
        .With(new Puppet { Gestures = [Motions.PileUp()] }, new StockPile { _stockpileText = count, _maxHeld = capacity })
        .Holding(Template.Of("Rack").At(0, 0, -0.8f).With(new Obstacle { Size = new(2.8f, 1.6f) }).Holding(
            Underlay("Pallet", Palette.Chocolate.Main, Stage.GroundOrder + 1).At(0, 0.04f).Scaled(2.8f, 0.08f, 1.6f),
            Template.Of("Planks").At(0, 0.08f).Scaled(1, 0, 1).Holding(Enumerable.Range(0, PlankLayers).Select(Planks)),
            Post(-1, -1), Post(-1, 1), Post(1, -1), Post(1, 1)));

    /// <summary>A slab that is drawn before whatever lies on it.</summary>
    private static Template Underlay(string name, Color color, int order) =>
        Template.Of(name).With(new MeshRenderer { Mesh = Cube, Material = Stage.Lit(color), Order = order });

    private static Template Log(float y, float z) => Stage.Solid("Log", Capsule, y > 0 ? Palette.Oak.Light : Palette.Oak.Main)
        .At(0, y, z).Turned(z: 90).Scaled(0.28f, 0.5f, 0.28f);

    /// <summary>
    /// Layers are stacked upward from 0, the first centred at 0.11, so stretching their parent from
    /// 0 to 1 makes the pile grow up from the pallet.
    /// </summary>
    private static Template Planks(int layer) => Stage.Solid("Layer", Cube, layer % 2 == 0 ? Palette.Oak.Main : Palette.Oak.Light)
        .At(0, (layer + 0.5f) * 0.22f).Scaled(2.3f, 0.22f, 1.3f);

    /// <summary>
    /// Both arguments are signs, -1 or 1, that pick a corner. The posts stay just inside the edge
    /// of the pallet.
    /// </summary>
    private static Template Post(int x, int z) =>
        Stage.Solid("Post", Cube, Palette.Chocolate.Light).At(x * 1.3f, 0.98f, z * 0.7f).Scaled(0.16f, 1.8f, 0.16f);
}
