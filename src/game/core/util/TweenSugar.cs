/*
 * Builds scale punches and position shakes from tuning data. Punch and Shake create the tween and
 * set its ease, while the UI and gameplay variants only pick a preset from TweenSettings.
 */
namespace Kelp.Utilities;

/// <summary>The game's standard punches and shakes, so that they all look alike. None of them ends an earlier one.</summary>
public static class TweenSugar
{
    /// <summary>
    /// The one amplitude is used for all three axes, so the punch is uniform.
    /// </summary>
    public static Tween Punch(this Transform target, PunchData data) =>
        target.PunchScale(new Vector3(data.amplitude), data.duration, data.vibrato, data.elasticity).WithEase(data.ease);

    public static Tween PunchUI(this Transform target) => target.Punch(TweenSettings.Instance.UIPunch);

    public static Tween PunchGameplay(this Transform target) => target.Punch(TweenSettings.Instance.GameplayPunch);

    public static Tween Shake(this Transform target, ShakeData data) =>
        target.ShakePosition(data.duration, data.amplitude, data.vibrato, data.randomness).WithEase(data.ease);

    public static Tween ShakeUI(this Transform target) => target.Shake(TweenSettings.Instance.UIShake);

    public static Tween ShakeGameplay(this Transform target) => target.Shake(TweenSettings.Instance.GameplayShake);

    /// <summary>
    /// Needs a TweenPlayer that Get can find, as the result is used without a null check.
    /// </summary>
    public static void RestartTween(this SceneObject target, string id) => target.Get<TweenPlayer>(canBeNull: false)!.Restart(id);
}
