/*
 * Builds six cards in two rows, each with a soft sprite that hops on a shelf. Build pairs each
 * body with the height of its eyes; Exhibit finishes the body, places it on its card and adds the
 * scripts that show its springs and make it hop. Layers split the work: what the flat camera
 * should see is on Jellies, while the floor collider is on Walls, where Hopper looks for ground.
 */
using static SoftSprite.PhysicsStyle;

namespace Kelp.Showcase;

/// <summary>A card for each layout of a soft sprite, seen by a flat camera of their own.</summary>
internal static class LayoutCards
{
    private const int Columns = 3;
    /// <summary>
    /// Measured from the middle of a card, like the heights of the eyes.
    /// </summary>
    private const float FloorHeight = -0.88f;
    private const float SecondsBetweenHops = 0.3f;

    private static readonly Vector2 CardSize = new(2.86f, 3.2f);
    private static readonly Vector2 FirstCard = new(-2.94f, 3.9f);
    /// <summary>
    /// The negative y makes the second row lie below the first. Against the card size this leaves
    /// gaps of 0.08 between columns and 0.06 between rows.
    /// </summary>
    private static readonly Vector2 Spacing = new(2.94f, -3.26f);

    /// <summary>
    /// The place in this list is used as the render order, from Card at 0 to Title at 6, so moving
    /// a name changes what covers what.
    /// </summary>
    private enum Order { Card, Glow, Body, Skeleton, Eyes, Shelf, Title }

    public static IEnumerable<Template> Build()
    {
        (NativeSoftSprite Body, float EyeHeight)[] exhibits =
        [
            (new() { m_Style = Circle, m_Sprite = SoftArt.Ball }, 0.35f),
            (new() { m_Style = Rectangle, m_Sprite = SoftArt.Brick, m_SphereRadius = 0.22f }, 0.35f),
            (new() { m_Style = Triangle, m_Sprite = SoftArt.Wedge, m_SphereRadius = 0.17f, m_SpriteScale = new(0.92f) }, 0.15f),
            (new() { m_Style = Grid, m_Sprite = SoftArt.Block, m_SphereRadius = 0.11f, m_Stiffness = 3.2f }, 0.4f),
            (Starfish(), 0.25f),
            (Worm(), 0.27f),
        ];
        return
        [
            Template.Of("Flat camera").At(0, 0, -10)
                .With(new Camera { IsMain = false, Order = 1, Layers = LayerSet.Of(Layers.Jellies) }),
            .. exhibits.SelectMany((exhibit, index) => Exhibit(exhibit.Body, exhibit.EyeHeight, index)),
        ];
    }

    /// <summary>
    /// Positions and radii go in pairs: the middle and five arm points, 72 degrees apart and 0.72
    /// out, need six radii.
    /// </summary>
    private static NativeSoftSprite Starfish() => new()
    {
        m_Style = Free,
        m_Sprite = SoftArt.Starfish,
        m_FreeModeBodyPositions =
            [Vector3.Zero, .. Enumerable.Range(0, 5).Select(arm => Quaternion.AboutZ(72 * arm) * Vector3.Up * 0.72f)],
        m_FreeModeBodyRadii = [.. Enumerable.Repeat(0.24f, 6)],
    };

    private static NativeSoftSprite Worm() => new()
    {
        m_Style = Line,
        m_Sprite = SoftArt.Worm,
        m_SphereRadius = 0.135f,
        m_SoftBodyScale = new(0.75f, 1),
        m_Stiffness = 1.5f,
        m_VertexDensity = 6,
    };

    private static IEnumerable<Template> Exhibit(NativeSoftSprite body, float eyeHeight, int index)
    {
        // Index 4, for example, is column 1 of row 1 and lands at (0, 0.64).
        var place = (FirstCard + Spacing * new Vector2(index % Columns, index / Columns)).WithZ(0);
        // Made once and kept, because the eyes held by the jelly must be the very ones whose
        // transforms the body gets as attach points.
        Template[] eyes = [Eye().At(-0.2f, eyeHeight), Eye().At(0.2f, eyeHeight)];
        body.m_AttachPoints = [.. eyes.Select(eye => eye.Transform)];
        (body.m_2DMode, body.m_DampingRatio, body.m_Interpolation2D) = (true, 0.1f, Interpolation.BetweenSteps);

        // Card and jelly are siblings at the same place. The first hops are set for 1, 1.3 and so
        // on up to 2.5 seconds, so that a wave runs over the cards. The spotlight gets no place,
        // as it follows the body.
        return
        [
            Card(body.m_Style.ToString()).At(place),
            Part($"{body.m_Style} jelly").At(place).Holding(eyes).With(
                new MeshRenderer { Order = (int)Order.Body },
                body,
                new Skeleton { _order = (int)Order.Skeleton },
                new Hopper { _firstAfter = 1 + index * SecondsBetweenHops }),
            .. body.m_Style == Circle ? [Spotlight(body)] : Array.Empty<Template>(),
        ];
    }

    /// <summary>
    /// The collider is 0.5 high and its middle lies 0.25 under the floor height, so its top is the
    /// floor. The shelf picture is lowered by half its own height for the same reason.
    /// </summary>
    private static Template Card(string title) => Template.Of("Card").OnLayer(Layers.Walls)
        .With(new BoxCollider2D { Size = new(CardSize.X, 0.5f), Offset = new(0, FloorHeight - 0.25f) })
        .Holding(
            Part("Face").Scaled(0.4f).With(new SpriteRenderer { Sprite = WindowArt.Panel, Size = CardSize / 0.4f }),
            Part("Shelf").At(0, FloorHeight - SoftArt.Shelf.Size.Y / 2)
                .With(new SpriteRenderer { Sprite = SoftArt.Shelf, Order = (int)Order.Shelf })
                .With(new TextLabel { Text = title, FontSize = 0.3f, Outline = Palette.Iris.Deep, Order = (int)Order.Title }));

    private static Template Eye() => Part("Eye").With(new SpriteRenderer { Sprite = SoftArt.Eye, Order = (int)Order.Eyes });

    /// <summary>What can keep a camera on a jelly can keep a light on it.</summary>
    private static Template Spotlight(SoftSprite body) => Part("Spotlight").With(
        new SpriteRenderer { Sprite = EffectArt.Sunburst, Size = new(2.4f), Color = Palette.Gold.Main, Order = (int)Order.Glow },
        new JellyCameraFollow { m_FollowSprite = body });

    private static Template Part(string name) => Template.Of(name).OnLayer(Layers.Jellies);
}
