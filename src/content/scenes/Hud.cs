namespace Kelp.Content;

/// <summary>The header across the top of the screen.</summary>
internal static class Hud
{
    /// <summary>The height of the header's row of controls, from the middle of the screen.</summary>
    public const float Row = Display.Height / 2 - 100;

    public static Template Build(Theme theme) => Widgets.Canvas("Hud", CanvasOrder.Hud).With(new MainCanvasMark())
        .Holding(Glaze(theme, x: -360), Glaze(theme, x: 0), Glaze(theme, x: 360));

    private static Template Glaze(Theme theme, float x) => Widgets.Image(theme.Header, 360, 264).At(x, Display.Height / 2 - 132);
}
