namespace Kelp.Engine;

/// <summary>The tweens that move, turn and scale an object.</summary>
public static class TransformTweens
{
    public static Tween TweenPosition(this Transform target, Vector3 to, float seconds) =>
        new(target, Glide.Of(() => target.Position, at => target.Position = at, to), seconds);

    public static Tween TweenLocalPosition(this Transform target, Vector3 to, float seconds) =>
        new(target, Glide.Of(() => target.LocalPosition, at => target.LocalPosition = at, to), seconds);

    /// <summary>Changes the height in the world, and leaves the other axes to whoever else moves them.</summary>
    public static Tween TweenPositionY(this Transform target, float to, float seconds) =>
        Tween.Value(target, () => target.Position.Y, y => target.Position = target.Position with { Y = y }, to, seconds);

    /// <summary>Turns the shortest way. With <paramref name="beyond360"/> the angles count as they stand.</summary>
    public static Tween TweenAngles(this Transform target, Vector3 to, float seconds, bool beyond360 = false) =>
        new(target, new Turn(() => target.Angles, angles => target.Angles = angles, to, beyond360), seconds);

    /// <inheritdoc cref="TweenAngles"/>
    public static Tween TweenLocalAngles(this Transform target, Vector3 to, float seconds, bool beyond360 = false) =>
        new(target, new Turn(() => target.LocalAngles, angles => target.LocalAngles = angles, to, beyond360), seconds);

    public static Tween TweenScale(this Transform target, float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScale(this Transform target, Vector3 to, float seconds) =>
        new(target, Glide.Of(() => target.LocalScale, scale => target.LocalScale = scale, to), seconds);

    /// <summary>Swells by an amount and springs back to the size that it had.</summary>
    /// <param name="vibrato">Swings per second. There is always at least one.</param>
    /// <param name="elasticity">From 0 to 1: how far it swings the other way in between.</param>
    public static Tween PunchScale(this Transform target, Vector3 amount, float seconds, int vibrato, float elasticity) =>
        new(target, Wobble.Punch(target, amount, seconds, vibrato, elasticity), seconds);

    /// <summary>Shakes ever more weakly, and ends as it began.</summary>
    /// <param name="vibrato">Swings per second. There is always at least one.</param>
    /// <param name="randomness">By how many degrees a swing may stray from going straight back.</param>
    public static Tween ShakePosition(this Transform target, float seconds, float strength, int vibrato, float randomness) =>
        new(target, Wobble.Shake(target, PoseAspect.Position, seconds, strength, vibrato, randomness), seconds);

    /// <inheritdoc cref="ShakePosition"/>
    public static Tween ShakeRotation(this Transform target, float seconds, float strength, int vibrato, float randomness) =>
        new(target, Wobble.Shake(target, PoseAspect.Angles, seconds, strength, vibrato, randomness), seconds);

    /// <summary>Travels in arcs that rise <paramref name="height"/> above the straight way.</summary>
    public static Tween Jump(this Transform target, Vector3 to, float height, int hops, float seconds) =>
        new(target, new Hops(() => target.Position, at => target.Position = at, to, height, hops), seconds);

    /// <inheritdoc cref="Jump"/>
    public static Tween LocalJump(this Transform target, Vector3 to, float height, int hops, float seconds) =>
        new(target, new Hops(() => target.LocalPosition, at => target.LocalPosition = at, to, height, hops), seconds);
}
