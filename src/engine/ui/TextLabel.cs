namespace Kelp.Engine;

/// <summary>
/// A text in the game's typeface, in the world or on the interface. It is aligned within the <see cref="UiBox"/> on
/// its object and shrinks to fit that box's width; without one it is aligned on the object's position.
/// </summary>
public sealed class TextLabel : UiGraphic
{
    /// <summary>A text that must shrink further is too fine to see, and may be so long that it would stall every frame.</summary>
    private const float SmallestShrink = 0.01f;

    private readonly Mesh _painted = new();
    private TextLayout? _layout;
    private Look _paintedLook;

    /// <summary>May hold line breaks, and stretches of <c>&lt;color=#rrggbb&gt;another colour&lt;/color&gt;</c>.</summary>
    [Authored] public string Text { get; set; } = "";

    /// <summary>In the object's units: logical pixels on the interface. A capital is about three quarters as high.</summary>
    [Authored] public float FontSize { get; set; } = 48;

    [Authored] public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>The width to fit, in place of the box's.</summary>
    [Authored] public float? MaxWidth { get; set; }

    /// <summary>Whether a line that is too wide breaks between words before it shrinks.</summary>
    [Authored] public bool Wraps { get; set; }

    [Authored] public Color? Outline { get; set; }

    [Authored] public Color? Shadow { get; set; }

    /// <summary>As a fraction of the font size.</summary>
    [Authored] public Vector2 ShadowOffset { get; set; } = new(0, -0.07f);

    protected internal override void Draw(Painter painter)
    {
        if (Runtime.Current.Compositor.Typeface is not { } typeface || string.IsNullOrEmpty(Text) || Color.A <= 0)
            return;

        var box = Object.First<UiBox>()?.Area;
        float maxWidth = MaxWidth ?? box?.Size.X ?? float.PositiveInfinity;
        _layout ??= new TextLayout(typeface);
        _layout.Set(new TextBlock(Text, FontSize, Color with { A = 1 }, Alignment, box ?? default, maxWidth, Wraps));
        if (_layout.FontSize < SmallestShrink * FontSize)
            return;

        painter.Paint(Painted(_layout), Transform.World, new Covering(typeface.Atlas, Color.White));
    }

    /// <summary>The shadow, the outline and the faces, one over the other in one mesh, which is painted as one piece.</summary>
    private Mesh Painted(TextLayout layout)
    {
        var look = new Look(layout.Revision, Shadow, ShadowOffset, Outline, Color.A);
        if (look == _paintedLook)
            return _painted;

        _paintedLook = look;
        _painted.Clear();
        if (Shadow is { } shadow)
        {
            var shift = (ShadowOffset * layout.FontSize).WithZ(0);
            _painted.Append(Outline is null ? layout.Faces : layout.Outlines, shift, Backing(shadow));
        }

        if (Outline is { } outline)
            _painted.Append(layout.Outlines, Vector3.Zero, Backing(outline));
        _painted.Append(layout.Faces, Vector3.Zero, Color.White with { A = Color.A });
        return _painted;
    }

    // Fades faster than the faces, through which it would otherwise show and muddy them.
    private Color Backing(Color color) => color with { A = color.A * Color.A * Color.A * Color.A };

    private readonly record struct Look(int Layout, Color? Shadow, Vector2 ShadowOffset, Color? Outline, float Alpha);
}
