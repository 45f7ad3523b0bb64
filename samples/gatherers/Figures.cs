/*
 * Assembles the workers and the beast from simple solids, together with the components that move
 * them. Limbs are nested under templates whose origins are the joints, so that turning one swings
 * it from its upper end. The names of a worker's parts form the paths used by the clips in
 * Motions, and must change in both places. Bundle listens to the Gatherer above it and sizes the
 * logs to the load.
 */
namespace Kelp.Showcase;

/// <summary>The workers and the beast. They face along z.</summary>
internal static class Figures
{
    private static readonly Mesh Cube = Shapes.Cube(), Sphere = Shapes.Sphere(), Capsule = Shapes.Capsule();
    private static readonly Color Skin = Color.Hex(0xFFD9B3);

    /// <summary>
    /// The legs are jointed at 0.5 and a limb is 0.5 long, so the feet just reach the ground. The
    /// head, the arms and the logs hang from Trunk, and so lean with it.
    /// </summary>
    public static Template Worker(Swatch shirt, float speed) => Template.Of("Worker")
        .With(
            new Gatherer(),
            new Walker { Speed = speed },
            new Puppet { Gestures = [Motions.Walk(), Motions.Chop(), Motions.Panic()] },
            new SphereCollider3D { Radius = 1.7f, IsTrigger = true })
        .Holding(
            Limb("Left leg", shirt.Deep).At(-0.15f, 0.5f),
            Limb("Right leg", shirt.Deep).At(0.15f, 0.5f),
            Template.Of("Trunk").At(0, 0.45f).Holding(
                Stage.Solid("Shirt", Capsule, shirt.Main).At(0, 0.35f).Scaled(0.66f, 0.42f, 0.5f),
                Stage.Solid("Head", Sphere, Skin).At(0, 1).Scaled(0.55f),
                Stage.Solid("Cap", Sphere, shirt.Main).At(0, 1.22f, -0.04f).Scaled(0.52f, 0.25f, 0.52f),
                Woodland.Logs().At(0, 0.5f, -0.45f).Turned(x: -60).With(new Bundle()),
                Limb("Left arm", Skin).At(-0.42f, 0.6f),
                Limb("Right arm", Skin).At(0.42f, 0.6f).Holding(Axe())),
            Sweat().At(0, 1.7f),
            Tags.Of("0", height: 2.8f).With(new GatheredText()));

    public static Template Beast(Transform[] route) => Template.Of("Beast")
        .With(new Beast { _destinations = route }, new Walker { Speed = 1.5f, TurnSpeed = 200 }, new SphereCollider3D())
        .Holding(
            Stage.Solid("Body", Capsule, Palette.Velvet.Main).At(0, 0.75f, -0.1f).Turned(x: 90).Scaled(0.95f, 0.75f, 0.9f),
            Stage.Solid("Head", Sphere, Palette.Strawberry.Main).At(0, 1.05f, 0.75f).Scaled(0.85f),
            Stage.Solid("Tail", Capsule, Palette.Velvet.Shade).At(0, 1.1f, -1).Turned(x: -50).Scaled(0.18f, 0.3f, 0.18f))
        .Holding(BeastSide(-1))
        .Holding(BeastSide(1));

    /// <summary>
    /// Side is -1 or 1 and mirrors the parts across the middle: the horns stand at -0.36 and 0.36,
    /// tilted by 30 and -30 degrees.
    /// </summary>
    private static Template[] BeastSide(int side) =>
    [
        Stage.Solid("Horn", Capsule, Palette.Cream.Main).At(side * 0.36f, 1.55f, 0.7f)
            .Turned(z: side * -30).Scaled(0.16f, 0.25f, 0.16f),
        Stage.Solid("Eye", Sphere, Palette.Lemon.Main).At(side * 0.19f, 1.25f, 1.08f).Scaled(0.2f),
        Limb("Leg", Palette.Velvet.Deep).At(side * 0.3f, 0.5f, 0.4f),
        Limb("Leg", Palette.Velvet.Deep).At(side * 0.3f, 0.5f, -0.55f),
    ];

    /// <summary>Hangs from its joint.</summary>
    private static Template Limb(string name, Color color) =>
        Template.Of(name).Holding(Stage.Solid("Bone", Cube, color).At(0, -0.25f).Scaled(0.19f, 0.5f, 0.19f));

    /// <summary>
    /// Sits at -0.48 on an arm 0.5 long, which puts it in the hand. The haft runs forward from
    /// there, from 0 to 0.6.
    /// </summary>
    private static Template Axe() => Template.Of("Axe").At(0, -0.48f).Holding(
        Stage.Solid("Haft", Cube, Palette.Chocolate.Main).At(0, 0, 0.3f).Scaled(0.08f, 0.08f, 0.6f),
        Stage.Solid("Blade", Cube, Palette.Steel.Light).At(0, -0.08f, 0.58f).Scaled(0.1f, 0.32f, 0.22f));

    private static Template Sweat()
    {
        var drops = Effects.Splash(radius: 0.6f);
        drops.Material = new Material { Texture = EffectArt.Droplet.Texture, Color = Palette.Soda.Bright };
        return Template.Of("Sweat").With(drops);
    }

    /// <summary>The logs on a worker's back, which grow with the load.</summary>
    private sealed class Bundle : Script
    {
        protected override void OnCreated()
        {
            // Needs a Gatherer further up, as Worker provides; with none, the next line would
            // throw.
            var worker = Object.FirstAbove<Gatherer>()!;
            // The square root makes small loads easier to see: a quarter of _maxCarried gives half
            // the size, and a full load gives 1. The cast keeps the fraction in the division.
            worker.OnGatheredChanged += load => Transform.LocalScale = new Vector3(MathF.Sqrt((float)load / worker._maxCarried));
            // The event reports changes, so the empty start is set by hand. Otherwise a worker
            // would begin with a full bundle on its back.
            Transform.LocalScale = Vector3.Zero;
        }
    }
}
