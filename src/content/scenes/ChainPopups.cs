/*
 * Builds one hidden popup for each chain length and gathers them under a single parent.
 * MultiplierUISpawner receives that parent along with the level controller and the camera shaker.
 * A second camera, placed at the same eye as the caller passes in, draws the popups' layer and
 * nothing else.
 */
namespace Kelp.Content;

/// <summary>The "x2", "x3" and on that slam in over the well, and the camera that keeps them steady while it shakes.</summary>
internal static class ChainPopups
{
    private const int Shortest = 2;

    /// <summary>
    /// The position sets the length: the first entry belongs to x2 and the ninth to x10. Inserting
    /// one shifts the praise of all those after it.
    /// </summary>
    private static readonly (string Praise, Swatch Colors)[] Links =
    [
        ("Nice!", Palette.Soda),
        ("Sweet!", Palette.Lime),
        ("Juicy!", Palette.Lemon),
        ("Superb!", Palette.Orange),
        ("Amazing!", Palette.Bubblegum),
        ("Wobbly!", Palette.Soda),
        ("Fantastic!", Palette.Lime),
        ("Marvellous!", Palette.Lemon),
        ("Legendary!", Palette.Orange),
    ];

    public static Template Build(Vector3 eye, LevelController controller, GameplayCameraShaker shaker)
    {
        var popups = Template.Of("Popups").At(0, 1.75f)
            .Holding(Links.Select((link, i) => Popup(Shortest + i, link.Praise, link.Colors)));
        // It sees only the Popups layer, so a popup on another layer would be missing from its
        // picture.
        var camera = new Camera { IsMain = false, Order = 1, ViewHeight = Well.ViewHeight, Layers = LayerSet.Of(Layers.Popups) };
        var spawner = new MultiplierUISpawner
        {
            _multipliersParent = popups.Transform,
            _levelController = controller,
            _cameraShaker = shaker,
        };
        return Template.Of("Chain popups")
            .With(spawner)
            .Holding(Template.Of("Camera").At(eye).With(camera, new MultiplierCamera()), popups);
    }

    private static Template Popup(int length, string praise, Swatch colors)
    {
        // Longer chains get larger letters: 1.03 for x2, up to 1.35 for x10. Even lengths tilt one
        // way and odd ones the other.
        var text = Widgets.Lettering($"{praise} x{length}", size: 0.95f + 0.04f * length, colors.Deep);
        (text.Color, text.MaxWidth, text.Order) = (colors.Bright, 6, DrawOrder.Effects + 1);
        var sparkles = Effects.Sparkles(radius: 1.2f);
        return Template.Of($"x{length}").Hidden().OnLayer(Layers.Popups).Turned(z: length % 2 == 0 ? 5 : -5)
            .With(sparkles, text, new MultiplierUI { _txtCounter = text, _fx = sparkles });
    }
}
