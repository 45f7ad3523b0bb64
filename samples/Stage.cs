namespace Kelp.Showcase;

/// <summary>What the sample scenes have in common: daylight, a ground, plain solids, and a caption.</summary>
internal static class Stage
{
    public const int GroundOrder = -10;

    private const float TitleHeight = 130;
    private const float LineHeight = 46;

    private static readonly Color Sky = Color.Hex(0x9FD8F5);

    /// <summary>A camera with perspective that looks down from <paramref name="position"/> by so many degrees.</summary>
    public static Template Camera(Vector3 position, float pitch) => Template.Of("Camera").At(position).Turned(x: pitch)
        .With(new Camera { HasPerspective = true, Background = Sky }, new SoundListener());

    public static Template Sun() => Template.Of("Sun").Turned(x: 55, y: -30).With(new Light { Ambient = 0.55f });

    /// <summary>Level ground at the height 0, with a collider below it.</summary>
    public static Template Ground(float width, float depth, Color color) => Template.Of("Ground")
        .With(new BoxCollider3D { Size = new(width, 2, depth), Offset = Vector3.Down })
        .Holding(Template.Of("Top").Scaled(width, 1, depth)
            .With(new MeshRenderer { Mesh = Shapes.Ground(), Material = Lit(color), Order = GroundOrder }));

    public static Template Solid(string name, Mesh shape, Color color) =>
        Template.Of(name).With(new MeshRenderer { Mesh = shape, Material = Lit(color), CastsShadow = true });

    /// <summary>A ball with eyes, which look along z.</summary>
    public static Template Face(Color color) => Solid("Body", Shapes.Sphere(), color).Holding(Eye(side: -1), Eye(side: 1));

    public static Material Lit(Color color) => new() { Color = color, IsLit = true };

    /// <summary>Says across the top of the screen what the scene shows and which keys it takes.</summary>
    public static Template Caption(string title, params string[] lines)
    {
        float height = TitleHeight + lines.Length * LineHeight + LineHeight / 2;
        return Widgets.Canvas("Caption", CanvasOrder.Hud).Holding(
            Template.Of("Strip").At(0, (Display.Height - height) / 2)
                .With(new UiBox { Size = new(Display.Width, height) }, new UiImage { Color = Palette.Scrim })
                .Holding(Widgets.Text(Widgets.Lettering(title, 64, Palette.Outline), width: 1000).At(0, height / 2 - 70))
                .Holding(lines.Select((line, i) => Widgets.Text(new TextLabel { Text = line, FontSize = 32 }, width: 1020)
                    .At(0, height / 2 - TitleHeight - (i + 0.3f) * LineHeight))));
    }

    private static Template Eye(int side) => Template.Of("Eye").At(side * 0.17f, 0.16f, 0.43f).Scaled(0.13f, 0.2f, 0.1f)
        .With(new MeshRenderer { Mesh = Shapes.Sphere(), Material = Lit(Palette.Outline) });
}
