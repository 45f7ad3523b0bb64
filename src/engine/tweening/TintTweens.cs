/*
 * Builds tweens that read and write a target's whole Color.
 */
namespace Kelp.Engine;

/// <summary>The tweens that fade and recolour what is drawn.</summary>
public static class TintTweens
{
    /// <summary>
    /// Each write reads the colour again, so the other channels may change meanwhile.
    /// </summary>
    public static Tween TweenAlpha(this ITinted target, float to, float seconds) =>
        Tween.Value(target, () => target.Color.A, alpha => target.Color = target.Color with { A = alpha }, to, seconds);

    /// <summary>
    /// Sets alpha too, and so contends with a fade.
    /// </summary>
    public static Tween TweenColor(this ITinted target, Color to, float seconds) =>
        new(target, new Glide(() => target.Color.Channels, mix => target.Color = ColorOf(mix), to.Channels), seconds);

    private static Color ColorOf(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);
}
