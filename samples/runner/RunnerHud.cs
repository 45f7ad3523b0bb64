/*
 * Builds what is drawn over the run: a caption, a canvas with progress, multiplier and prompt, a
 * second canvas for the money, the finish windows and the fade. The three private methods make the
 * parts of the first canvas. Each part carries the component that keeps it up to date, so nothing
 * here runs after Build.
 */
namespace Kelp.Showcase;

/// <summary>The runner's screen: the way to the finish, the money, the prompt to start, and the finish windows.</summary>
internal static class RunnerHud
{
    private const float Row = 630;

    public static IEnumerable<Template> Build() =>
    [
        Stage.Caption(
            "Runner",
            "Pickups, damage and a cure, trigger volumes, a following camera.",
            "Left, Right or A, D: steer      R: restart      Space: win at once"),
        Widgets.Canvas("Hud", CanvasOrder.Hud).With(new MainCanvasMark())
            .Holding(Progress().At(95, Row), Multiplier().At(470, Row), Prompt().At(0, -720)),
        Widgets.Canvas("Money", CanvasOrder.Money).Holding(Hud.MoneyBar().At(-330, Row)),
        FinishWindows.Build(lossTitle: "Splat!"),
        SceneFade.Build(),
    ];

    private static Template Progress()
    {
        // One image is shared: the Fill template draws it and PlayerToFinishFillBar drives it.
        // With two, the bar would not move.
        var fill = new UiImage { Color = Palette.Gold.Main };
        return Template.Of("Progress")
            .With(new UiBox { Size = new(500, 48) }, new UiRoundedImage { Color = Palette.Outline, Radii = new(12) })
            .With(new PlayerToFinishFillBar { _image = fill })
            .Holding(
                Template.Of("Fill").At(-15, 0).With(new UiBox { Size = new(450, 28) }, fill),
                Widgets.Image(IconArt.Trophy, 110).At(245, 4));
    }

    private static Template Multiplier()
    {
        // Starts empty, as LevelMultiplierLabel is what writes the text.
        var label = Widgets.Lettering("", 64, Palette.Iris.Deep);
        return Widgets.Text(label, width: 120).With(new LevelMultiplierLabel { _label = label, _punchMode = PunchMode.Label });
    }

    /// <summary>
    /// Pulses without end, since _loops is -1, until SwitchOff takes it away at the finish at the
    /// latest.
    /// </summary>
    private static Template Prompt() =>
        Widgets.Text(Widgets.Lettering("Press Left or Right to run", 68, Palette.Outline), width: 900).With(
            new Tutorial(),
            new SwitchOff { _on = SwitchOff.GameState.GameFinish },
            new ScaleAnimation { to = 1.08f, _loops = -1 });
}
