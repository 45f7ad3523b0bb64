/*
 * Builds one template for each pair of door leaves, with the door's moving pieces and a set of
 * scenery for every theme. Part makes the pieces first, then hands the same instances both to the
 * Door, which refers to them, and to the tree that holds them. A piece made anew for either place
 * would leave the Door holding something that is not in the scene. The helpers take a side and
 * multiply by it to mirror their positions.
 */
namespace Kelp.Content;

/// <summary>The stretches of the well: a locked door, and the scenery of the walls above it.</summary>
internal static class LevelPartTemplates
{
    /// <summary>
    /// The sides are signs as well as names: they multiply positions and turns, and negating one
    /// gives the other.
    /// </summary>
    private const int Left = -1;
    private const int Right = 1;

    /// <summary>Inside the wall, so that an open leaf hangs out of sight behind it.</summary>
    private const float HingeX = Well.HalfWidth + Well.FloorThickness / 2;

    private const float OrnamentX = 3.92f;

    /// <summary>One more than a part is high, so that the walls still fill the screen when the part above has gone.</summary>
    private const int WallTiles = 5;

    public static Template[] All() => [.. Enumerable.Range(0, DoorArt.Leaves.Count).Select(Part)];

    private static Template Part(int variant)
    {
        Template[] leaves = [Leaf(variant, Left), Leaf(variant, Right)];
        // Kinematic, so gravity leaves the padlocks hanging. The first goes to the left padlock
        // and the second to the right.
        Body3D[] locks = [new() { IsKinematic = true }, new() { IsKinematic = true }];
        var target = new TextLabel
        {
            FontSize = 0.6f,
            MaxWidth = 1.5f,
            Outline = Palette.Shadow,
            SortsWithParent = true,
            Order = 1,
        };
        var plate = Props.Picture(DoorArt.Plate, DrawOrder.Locks).Holding(Template.Of("Target").With(target));
        // The plate and chains are placed relative to the seal and move or vanish with it. The
        // padlocks stay outside it, so they can go their own way.
        var seal = Template.Of("Seal").At(0, Well.FloorMiddle).Holding(plate, Chain(Left), Chain(Right));
        var locker = Template.Of("Locker").At(0, Well.FloorMiddle);
        var (sparkles, splash) = (Effects.Sparkles(1.3f), Effects.Splash(1.4f));

        return Template.Of("Level part")
            .With(new Door
            {
                _doors = [.. leaves.Select(leaf => leaf.Transform)],
                _doorAnimationDuration = 0.55f,
                _doorAnimationEase = Ease.InOutSine,
                _sphere = seal.Object,
                _lockRigids = locks,
                _locker = locker.Transform,
                _desiredJellyNumberLabel = target,
                _openFX_1 = sparkles,
                _openFX_2 = splash,
            })
            .Holding([.. leaves, seal, Padlock(locks[0], Left), Padlock(locks[1], Right), Hinge(Left), Hinge(Right)])
            .Holding(locker.With(sparkles, splash))
            .Holding(Theme.All.Select(theme => Scenery(theme, variant)));
    }

    /// <summary>
    /// The origin lies on the hinge, so turning the leaf's transform swings its picture and both
    /// colliders around that point.
    /// </summary>
    private static Template Leaf(int variant, int side)
    {
        // Deeper than it looks, and reaching past the middle, so that a falling pile can neither punch through it nor
        // wedge into the gap between the two.
        var solid = new Vector2(HingeX + 0.5f, 3);
        // For the right leaf, the box runs from the hinge to 0.5 past the middle, so the two
        // overlap by 1. Its top stays level with the floor's, and the extra depth goes below.
        var offset = new Vector2(-side * solid.X / 2, (Well.FloorThickness - solid.Y) / 2);
        return Template.Of("Leaf").At(side * HingeX, Well.FloorMiddle).OnLayer(Layers.Walls)
            .With(
                new BoxCollider2D { Size = solid, Offset = offset },
                new BoxCollider3D { Size = solid.WithZ(2), Offset = offset.WithZ(0), IsTrigger = true })
            .Holding(Props.Picture(DoorArt.Leaves[variant], DrawOrder.Leaves).At(-side * HingeX / 2, 0).Facing(side));
    }

    private static Template Chain(int side) => Props.Picture(DoorArt.Chain, DrawOrder.Chains).At(side * 2.15f, 0.15f);

    private static Template Padlock(Body3D body, int side) =>
        Props.Picture(DoorArt.Padlock, DrawOrder.Locks).At(side * 2, Well.FloorMiddle - 0.28f).Turned(z: -side * 5).With(body);

    /// <summary>
    /// Held by the part and not by the leaf, so it stays still while the leaf swings.
    /// </summary>
    private static Template Hinge(int side) =>
        Props.Picture(DoorArt.Hinge, DrawOrder.Ornaments).At(side * HingeX, Well.FloorMiddle);

    private static Template Scenery(Theme theme, int variant)
    {
        // Alternates the fuller side from one variant to the next. Variant 1 has its drifter on
        // the right at height 2.3, and ornaments at 4.4 and -1.2 on the right, 2.2 and -3.1 on the
        // left.
        int near = variant % 2 == 0 ? Left : Right;
        Template[] pieces =
        [
            Wall(theme, Left),
            Wall(theme, Right),
            Props.Picture(theme.Drifter, DrawOrder.Drifters).At(near * 1.6f, 2.6f - 0.3f * variant).Facing(near),
            Ornament(theme, variant, near, y: 4.9f - 0.5f * variant),
            Ornament(theme, variant + 1, -near, y: 1.8f + 0.4f * variant),
            Ornament(theme, variant + 2, near, y: -1.2f),
            Ornament(theme, variant, -near, y: -3.1f),
        ];
        return Template.Of("Scenery").Holding(pieces.Select(piece => piece.OnLayer(Layers.Of(theme))));
    }

    private static Template Wall(Theme theme, int side)
    {
        // One tile wide and five high. Half of each is added to the position below, which puts the
        // inner edge on the well's side and the foot at the floor's underside.
        var size = theme.Wall.Size * new Vector2(1, WallTiles);
        return Props.Tiles(theme.Wall, size, DrawOrder.Walls)
            .At(side * (Well.HalfWidth + size.X / 2), Well.FloorTop - Well.FloorThickness + size.Y / 2)
            .Facing(side);
    }

    /// <summary>
    /// The kind wraps around, so callers may count past the theme's last ornament.
    /// </summary>
    private static Template Ornament(Theme theme, int kind, int side, float y) =>
        Props.Picture(theme.Ornaments[kind % theme.Ornaments.Count], DrawOrder.Ornaments).At(side * OrnamentX, y).Facing(side);
}
