/*
 * Covers a new scene with a dark image that fades out and destroys itself, and keeps a hidden veil
 * ready for leaving.
 */
namespace Kelp.Content;

/// <summary>The darkness that a scene comes out of and goes back into.</summary>
internal static class SceneFade
{
    /// <summary>
    /// The core settings add 0.05 to this for the level transition, making 0.35, so a change here
    /// moves both.
    /// </summary>
    public const float Seconds = 0.3f;

    public static Template Build()
    {
        var leaving = Widgets.FallingVeil(Palette.Shadow, Seconds).Hidden();
        var arriving = Template.Of("Fade in").With(
            new UiImage { Color = Palette.Shadow },
            new FadeAnimation { to = 0, duration = Seconds, _ease = Ease.InSine, _destroyOnFinish = true });
        return Widgets.Canvas("Fade", CanvasOrder.Fade)
            .With(new SceneTransitionAnimations { _fadeOut = leaving.Object })
            .Holding(arriving, leaving);
    }
}
