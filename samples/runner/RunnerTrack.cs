/*
 * Builds the ground, the striped track and a row of trees on either side as one template. Along
 * turns a step into evenly spaced positions down the track, which Build maps to stripes and trees.
 * Stripes are made with Patch and trees with Block, the flat and the solid piece that other code
 * may use too.
 */
namespace Kelp.Showcase;

/// <summary>The runner's scenery: a striped track through a meadow, with trees that are never twice the same.</summary>
internal static class RunnerTrack
{
    /// <summary>From the middle of the track to the middle of an outer lane.</summary>
    public const float Lane = 1.8f;

    /// <summary>
    /// Three lanes, with their middles at -1.8, 0 and 1.8, make 5.4.
    /// </summary>
    public const float Width = 3 * Lane;
    public const float FinishLine = 120;

    /// <summary>Over the ground and under the shadows.</summary>
    public const int MarkingOrder = -1;

    private const float Stripe = 4;
    private const float Start = -12;
    private const float Length = 160;

    /// <summary>
    /// The white base has order -4 and the stripes -3, which leaves -2 for other patches by default
    /// and -1 for markings. The base is 0.6 larger than the striped area, so a white edge of 0.3
    /// shows all round.
    /// </summary>
    public static Template Build() => Template.Of("Track").With(new HierarchyFolder()).Holding(
    [
        Stage.Ground(width: 600, depth: 900, Palette.Leaf.Bright),
        Patch(Color.White, Width + 0.6f, Length + 0.6f, MarkingOrder - 3).At(0, 0, Start + Length / 2),
        .. Along(Stripe).Select((z, i) =>
            Patch(i % 2 == 0 ? Palette.Pearl.Main : Palette.Iris.Light, Width, Stripe, MarkingOrder - 2).At(0, 0, z)),
        .. Along(9).SelectMany(z => new[] { Tree().At(-6, 0, z), Tree().At(6, 0, z + 4) }),
    ]);

    /// <summary>Paint on the ground.</summary>
    public static Template Patch(Color color, float width, float depth, int order = MarkingOrder - 1) => Template.Of("Patch")
        .Scaled(width, 1, depth)
        .With(new MeshRenderer { Mesh = Shapes.Ground(), Material = new Material { Color = color }, Order = order });

    public static Template Block(Color color, float width, float height, float depth) =>
        Stage.Solid("Block", Shapes.Cube(), color).Scaled(width, height, depth);

    /// <summary>
    /// Gives the middle of each step, not its start: a step of 4 makes 40 values from -10 to 146.
    /// The cast drops an unfinished last step, so 9 makes 17 values, from -7.5 to 136.5.
    /// </summary>
    private static IEnumerable<float> Along(float step) =>
        Enumerable.Range(0, (int)(Length / step)).Select(i => Start + (i + 0.5f) * step);

    private static Template Tree() => Template.Of("Tree")
        .With(
            new RandomSwiftApplier { _amplitude = 1.2f, _axes = new(1, 0, 1) },
            new RandomRotationApplier { _amplitude = 45, _axes = Vector3.Up },
            new RandomScaleApplier { _scaleRange = new(0.8f, 1.25f) })
        .Holding(
            Block(Palette.Oak.Main, 0.4f, 1.2f, 0.4f).At(0, 0.6f),
            Template.Of("Crowns").With(new RandomChildrenSwitcher())
                .Holding(Crown(Palette.Bubblegum), Crown(Palette.Emerald), Crown(Palette.Orange)));

    /// <summary>
    /// The blocks stack without gaps: the trunk ends at 1.2, the lower leaves fill 1.2 to 2.5 and
    /// the upper ones 2.5 to 3.2.
    /// </summary>
    private static Template Crown(Swatch leaves) => Template.Of("Crown")
        .Holding(Block(leaves.Main, 1.8f, 1.3f, 1.8f).At(0, 1.85f), Block(leaves.Bright, 1.1f, 0.7f, 1.1f).At(0, 2.85f));
}
