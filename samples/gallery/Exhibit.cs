namespace Kelp.Showcase;

/// <summary>A component at work on a card, between its name and a note. The parts count from the card's middle.</summary>
internal sealed record Exhibit(string Name, string Note, params Template[] Parts)
{
    private const float PixelsPerUnit = 100;
    private const int Rows = 3;
    private const int CardOrder = -20;
    private const float TopRow = 490, RowStep = 512, Gap = 16;

    /// <summary>A note that begins with a key.</summary>
    public static string Keyed(Key key, string note) => $"<color=#ffd91f>{key}</color>  {note}";

    /// <summary>Lays out exhibits whose parts are measured in world units. Each has about 1.4 to every side.</summary>
    public static IEnumerable<Template> InTheWorld(params Exhibit[] exhibits) =>
        [Camera(), .. exhibits.Select((exhibit, index) => exhibit.Mounted(index, exhibits.Length, 1 / PixelsPerUnit))];

    /// <summary>Lays out exhibits whose parts are measured in logical pixels.</summary>
    public static IEnumerable<Template> OnTheScreen(params Exhibit[] exhibits) =>
    [
        Camera(),
        Widgets.Canvas("Exhibits", CanvasOrder.Hud)
            .Holding(exhibits.Select((exhibit, index) => exhibit.Mounted(index, exhibits.Length, unitsPerPixel: 1))),
    ];

    private static Template Camera() => Template.Of("Camera").At(0, 0, -10)
        .With(new Camera { ViewHeight = Display.Height / PixelsPerUnit, Background = Palette.Iris.Deep }, new SoundListener());

    private Template Mounted(int index, int count, float unitsPerPixel)
    {
        int columns = count / Rows;
        var (row, column) = int.DivRem(index, columns);
        float step = (Display.Width - Gap) / columns;
        var middle = new Vector3((column - (columns - 1) / 2f) * step, TopRow - row * RowStep, 0);
        return Template.Of(Name).At(middle * unitsPerPixel)
            .Holding(Card(new Vector2(step - Gap, RowStep - Gap)).Scaled(unitsPerPixel))
            .Holding(Parts);
    }

    private Template Card(Vector2 size)
    {
        var name = new TextLabel { Text = Name, FontSize = 32, Order = CardOrder + 1 };
        var note = new TextLabel { Text = Note, FontSize = 26, Color = Palette.Pearl.Main, Wraps = true, Order = CardOrder + 1 };
        return Template.Of("Card")
            .With(new UiBox { Size = size }, new UiRoundedImage { Color = Palette.Iris.Shade, Order = CardOrder })
            .Holding(
                Widgets.Text(name, size.X - 24).At(0, size.Y / 2 - 44),
                Widgets.Text(note, size.X - 30).At(0, 52 - size.Y / 2));
    }
}
