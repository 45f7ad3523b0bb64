namespace Kelp.Content;

/// <summary>The pieces that the ad cards, the rate dialog and the console share.</summary>
internal static class Dialogs
{
    private const float ButtonTravel = 14;

    /// <summary>A panel with a close button, over a game that stands still and out of the pointer's reach.</summary>
    public static Template Modal(string name, Dialog dialog, Vector2 size, params IEnumerable<Template> contents)
    {
        var scrim = Widgets.Veil(Palette.Scrim);
        var panel = Widgets.Image(WindowArt.Panel, size.X, size.Y)
            .Holding(contents)
            .Holding(CloseButton(dialog).At(size.X / 2 - 40, size.Y / 2 - 40));
        (dialog._scrim, dialog._panel) = (scrim.Object.First<UiImage>()!, panel.Transform);
        return Widgets.Canvas(name, CanvasOrder.Dialogs).With(new ClockHold(), dialog).Holding(scrim, panel);
    }

    public static Template Button(string caption, ButtonLook look, Vector2 size, float fontSize, Action clicked) => Raised(
        caption,
        size,
        foot: Widgets.Image(look.Base, size.X, size.Y),
        face: Widgets.Image(look.Face, size.X, size.Y)
            .Holding(Widgets.Text(Widgets.Lettering(caption, fontSize, look.Colors.Deep), size.X - 56).At(0, 2)),
        clicked);

    /// <summary>An area that takes the pointer and shows nothing.</summary>
    public static Template Target(string name, Vector2 size) =>
        Template.Of(name).With(new UiBox { Size = size }, new UiImage { Color = Color.Clear, TakesPointer = true });

    public static Template Tinted(this Template image, Color color)
    {
        image.Object.First<UiGraphic>()!.Color = color;
        return image;
    }

    private static Template CloseButton(Dialog dialog) => Raised(
        "Close",
        new Vector2(160),
        foot: Widgets.Image(HudArt.RedRoundButton, 150).Tinted(Palette.Strawberry.Deep),
        face: Widgets.Image(HudArt.RedRoundButton, 150).Holding(Widgets.Image(IconArt.Close, 112)),
        dialog.Close);

    /// <summary>It sinks at once when pressed. A tween would stand still with the game.</summary>
    private static Template Raised(string name, Vector2 size, Template foot, Template face, Action clicked) => Target(name, size)
        .With(new SpriteButton
        {
            foreground = face.Object.First<UiBox>()!,
            background = foot.Object.First<UiBox>()!,
            Clicked = { clicked },
        })
        .Holding(foot.At(0, -ButtonTravel / 2), face.At(0, ButtonTravel / 2));
}
