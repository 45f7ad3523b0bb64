namespace Kelp.Content;

/// <summary>The pieces of the interface. Sizes are in logical pixels, and <c>At</c> counts from the parent's middle.</summary>
internal static class Widgets
{
    public static Template Canvas(string name, int order) => Template.Of(name).With(new UiCanvas { Order = order });

    /// <summary>A sprite at the size at which it was painted.</summary>
    public static Template Image(Sprite sprite) => Image(sprite, sprite.Rect.Size.X);

    public static Template Image(Sprite sprite, float width) => Image(sprite, width, width * sprite.Size.Y / sprite.Size.X);

    public static Template Image(Sprite sprite, float width, float height) =>
        Template.Of(sprite.Name).With(new UiBox { Size = new(width, height) }, new UiImage { Sprite = sprite });

    /// <summary>Covers the whole screen, and keeps the pointer from whatever lies behind.</summary>
    public static Template Veil(Color color) =>
        Template.Of("Veil").With(new UiBox { Size = Display.Size }, new UiImage { Color = color, TakesPointer = true });

    /// <summary>A <see cref="Veil"/> that fades in when it is first shown.</summary>
    public static Template FallingVeil(Color color, float seconds) =>
        Veil(color with { A = 0 }).With(new FadeAnimation { to = color.A, duration = seconds, _ease = Ease.OutSine });

    /// <summary>A raised button with an icon and a word, whose face sinks when it is pressed.</summary>
    public static Template ChunkyButton(ButtonLook look, Sprite icon, string word, float width = 580)
    {
        const float Height = 150;
        var stand = Image(look.Base, width, Height).At(0, -18);
        var face = Image(look.Face, width, Height).Holding(
            Image(icon, 110).At(95 - width / 2, 0),
            Text(Lettering(word, 64, look.Colors.Deep), width - 220).At(45, 2));
        return RaisedButton(word, new Vector2(width, Height + 36), stand, face);
    }

    /// <summary>The face sinks onto the stand at once, so it answers even while game time is held.</summary>
    public static Template RaisedButton(string name, Vector2 size, Template stand, Template face) => Target(name, size)
        .With(new SpriteButton { foreground = face.Object.First<UiBox>()!, background = stand.Object.First<UiBox>()! })
        .Holding(stand, face);

    /// <summary>An area that takes the pointer and shows nothing.</summary>
    public static Template Target(string name, Vector2 size) =>
        Template.Of(name).With(new UiBox { Size = size }, new UiImage { Color = Color.Clear, TakesPointer = true });

    public static Template Tinted(this Template graphic, Color color)
    {
        graphic.Object.First<UiGraphic>()!.Color = color;
        return graphic;
    }

    /// <summary>A line of text that shrinks rather than grow wider than <paramref name="width"/>.</summary>
    public static Template Text(TextLabel label, float width) =>
        Template.Of("Text").With(new UiBox { Size = new(width, label.FontSize) }, label);

    /// <summary>Chunky white letters, for titles and for anything written over the art.</summary>
    public static TextLabel Lettering(string text, float size, Color outline) =>
        new() { Text = text, FontSize = size, Outline = outline, Shadow = outline, ShadowOffset = new(0, -0.05f) };

    /// <summary>Plain letters, for the pale face of a panel.</summary>
    public static TextLabel Print(string text, float size) => new() { Text = text, FontSize = size, Color = Palette.PanelText };
}
