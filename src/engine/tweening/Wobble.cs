/*
 * Works out a row of shrinking offsets beforehand and plays a transform through them. Punch and
 * Shake supply each swing at full strength, and the constructor weakens it by its place in the
 * row. Begin takes the resting pose, borrowed from a wobble already under way on the same aspect,
 * and Show adds the eased offset to it.
 */
namespace Kelp.Engine;

/// <summary>A punch or a shake: swings ever less widely about a transform's resting pose, and ends on it.</summary>
internal sealed class Wobble : Motion
{
    private readonly Transform _target;
    private readonly PoseAspect _aspect;
    private readonly Vector3[] _offsets;
    private Pose _rest;

    private Wobble(Transform target, PoseAspect aspect, float seconds, int swingsPerSecond, Func<int, Vector3> fullSwing)
    {
        (_target, _aspect) = (target, aspect);

        int swings = Math.Max((int)MathF.Round(swingsPerSecond * seconds), 1);
        // The first and last offsets stay zero, for the rest at either end. Four swings get the
        // weights 1, 0.75, 0.5 and 0.25.
        _offsets = new Vector3[swings + 2];
        for (int i = 0; i < swings; i++)
            _offsets[i + 1] = fullSwing(i) * (1 - (float)i / swings);
    }

    public override bool IsPinned => true;

    public static Wobble Punch(Transform target, Vector3 amount, float seconds, int vibrato, float elasticity) =>
        new(target, PoseAspect.Scale, seconds, vibrato, i => i % 2 == 0 ? amount : -amount * Math.Clamp(elasticity, 0, 1));

    public static Wobble Shake(Transform target, PoseAspect aspect, float seconds, float strength, int vibrato, float randomness)
    {
        var tweens = Runtime.Current.Tweens;
        float heading = tweens.Scatter(180);
        return new Wobble(target, aspect, seconds, vibrato, _ =>
        {
            // Turns half round from the previous heading, give or take the randomness, so the
            // calls must come once per swing and in order.
            heading += 180 + tweens.Scatter(randomness);
            return Quaternion.FromAngles(new Vector3(0, tweens.Scatter(randomness), heading)) * Vector3.Right * strength;
        });
    }

    // A punch on top of a punch must not take the swollen size for the resting one, or the target would grow for good.
    public override void Begin(bool isRelative) => _rest = Runtime.Current.Tweens.MotionsUnderway.OfType<Wobble>()
        .FirstOrDefault(other => other._target == _target && other._aspect == _aspect)?._rest ?? _target.Local;

    public override void Show(float progress)
    {
        // Progress 1 wraps to 0, where the offset is zero as well.
        float place = progress % 1 * (_offsets.Length - 1);
        int passed = Math.Min((int)place, _offsets.Length - 2);
        var offset = Blend(_offsets[passed], _offsets[passed + 1], Ease.InOutSine.Evaluate(place - passed));

        // Reads the pose afresh and replaces one aspect, so other motions may drive the rest.
        _target.Local = _aspect switch
        {
            PoseAspect.Position => _target.Local with { Position = _rest.Position + offset },
            PoseAspect.Angles => _target.Local with { Rotation = _rest.Rotation * Quaternion.FromAngles(offset) },
            _ => _target.Local with { Scale = _rest.Scale + offset },
        };
    }
}
