/*
 * Builds modal panels and raised buttons as templates for the ad, rating and console screens.
 * Modal hands the Dialog script the scrim and panel that it fades and scales, and the close button
 * calls Dialog.Close. That call only starts the closing: the script shrinks the panel over the
 * next frames and then destroys its object.
 */
namespace Kelp.Content;

/// <summary>The pieces that the ad cards, the rate dialog and the console share.</summary>
internal static class Dialogs
{
    /// <summary>
    /// Split evenly between the two layers in Raised: the stand goes 7 down and the face 7 up, so
    /// the pair stays centred on the button.
    /// </summary>
    private const float ButtonTravel = 14;

    /// <summary>A panel with a close button, over a game that stands still and out of the pointer's reach.</summary>
    public static Template Modal(string name, Dialog dialog, Vector2 size, params IEnumerable<Template> contents)
    {
        var scrim = Widgets.Veil(Palette.Scrim);
        var panel = Widgets.Image(WindowArt.Panel, size.X, size.Y)
            .Holding(contents)
            .Holding(CloseButton(dialog).At(size.X / 2 - 40, size.Y / 2 - 40));
        (dialog._scrim, dialog._panel) = (scrim.Object.First<UiImage>()!, panel.Transform);
        // Dialog reads its scrim and panel as soon as it is created, so both are assigned before
        // the template is returned.
        return Widgets.Canvas(name, CanvasOrder.Dialogs).With(new ClockHold(), dialog).Holding(scrim, panel);
    }

    public static Template Button(string caption, ButtonLook look, Vector2 size, float fontSize, Action clicked) => Raised(
        caption,
        size,
        stand: Widgets.Image(look.Base, size.X, size.Y),
        face: Widgets.Image(look.Face, size.X, size.Y)
            .Holding(Widgets.Text(Widgets.Lettering(caption, fontSize, look.Colors.Deep), size.X - 56).At(0, 2)),
        clicked);

    private static Template CloseButton(Dialog dialog) => Raised(
        "Close",
        new Vector2(160),
        stand: Widgets.Image(HudArt.RedRoundButton, 150).Tinted(Palette.Strawberry.Deep),
        face: Widgets.Image(HudArt.RedRoundButton, 150).Holding(Widgets.Image(IconArt.Close, 112)),
        dialog.Close);

    private static Template Raised(string name, Vector2 size, Template stand, Template face, Action clicked)
    {
        var button = Widgets.RaisedButton(name, size, stand.At(0, -ButtonTravel / 2), face.At(0, ButtonTravel / 2));
        // Relies on RaisedButton having put a KButton on the template.
        button.Object.First<KButton>()!.Clicked.Add(clicked);
        return button;
    }
}
