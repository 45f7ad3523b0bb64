/*
 * Makes the small parts that the gallery's pages share: tokens, dice, words, raised buttons, key
 * handlers and ready-made components. The pages import it statically and chain the results with
 * With, At and Holding. Each call builds new objects, so a caller may change what it gets.
 */
namespace Kelp.Showcase;

/// <summary>The odds and ends that exhibits are made of.</summary>
internal static class Knickknacks
{
    /// <summary>
    /// The look is an index into the jelly levels; the pages use 0 to 9, so the list needs at least
    /// ten.
    /// </summary>
    public static Sprite LookSprite(int look) => JellyArt.Levels[look].Sprite;

    public static Template Token(int look, float size = 1) => Token(LookSprite(look), size);

    public static Template Token(Sprite sprite, float size) =>
        Template.Of(sprite.Name).With(new SpriteRenderer { Sprite = sprite, Size = new(size) });

    /// <summary>Turned so that three of its faces show.</summary>
    public static Template Die(Color color, float size) => Stage.Solid("Die", Shapes.Cube(), color).Turned(-25, 35).Scaled(size);

    public static Template Words(string text, float size) => Words(Widgets.Lettering(text, size, Palette.Outline));

    public static Template Words(TextLabel label) => Widgets.Text(label, width: 300);

    public static Template Button(string word) => Button(word, word, width: 260);

    /// <summary>
    /// The name is for the object and the text for the eye, since the text may carry colour markup.
    /// The base lies 14 lower than the face of equal size, so its lower edge shows.
    /// </summary>
    public static Template Button(string name, string text, float width)
    {
        var label = Widgets.Lettering(text, 42, Palette.Sky.Deep);
        var size = new Vector2(width, 116);
        return Widgets.RaisedButton(
            name,
            size,
            stand: Widgets.Image(WindowArt.BlueButton.Base, size.X, size.Y).At(0, -14),
            face: Widgets.Image(WindowArt.BlueButton.Face, size.X, size.Y).Holding(Widgets.Text(label, width - 60).At(0, 2)));
    }

    /// <summary>
    /// Needs a KButton somewhere in the template, and returns the template so that calls can be
    /// chained.
    /// </summary>
    public static Template OnClick(this Template button, Action action)
    {
        button.Object.First<KButton>()!.Clicked.Add(action);
        return button;
    }

    public static DoActionOnKeyDown OnKey(Key key, Action action) => new() { keyCode = key, action = { action } };

    /// <summary>Goes by so much and comes back, without end.</summary>
    public static MovementAnimation Sway(float x, float y, float seconds = 1) =>
        new() { _endPoint = new(x, y, 0), _isLocal = true, _isRelative = true, duration = seconds, _loops = -1 };

    public static Lifetimer Lasting(float seconds) => new() { lifetime = new(seconds) };
}
