/*
 * Turns stored settings into tweens: each subclass's Play starts the tween of its kind on the
 * given target, and Shaped adds the ease and relative flag that all kinds share.
 */
namespace Utilities;

/// <summary>A tween kept as data, for code to play on any object.</summary>
public abstract class AnimationSettingsBase
{
    public float duration = 1;
    public Ease ease = Ease.Linear;
    public bool isRelative;

    public abstract Tween Play(Transform target);

    protected Tween Shaped(Tween tween) => tween.WithEase(ease).Relative(isRelative);
}

public sealed class Move : AnimationSettingsBase
{
    public Vector3 to;

    /// <summary>
    /// Unlike the other kinds, goes by its value unless told otherwise: with to at (0, 2, 0), a
    /// target at height 3 ends at 5.
    /// </summary>
    public Move() => isRelative = true;

    public override Tween Play(Transform target) => Shaped(target.TweenPosition(to, duration));
}

public sealed class Scale : AnimationSettingsBase
{
    public float to = 1;

    public override Tween Play(Transform target) => Shaped(target.TweenScale(to, duration));
}

public sealed class Rotation : AnimationSettingsBase
{
    public Vector3 to;
    public bool isLocal;

    public override Tween Play(Transform target) =>
        Shaped(isLocal ? target.TweenLocalAngles(to, duration) : target.TweenAngles(to, duration));
}
