/*
 * Builds a jump tween whose end, height and hop count are fixed numbers, or are drawn anew for
 * each tween when randomness is on.
 */
namespace Kelp;

/// <summary>Makes its own object hop to a point, whatever the target.</summary>
public sealed class JumpAnimation : KAnimation
{
    [Authored] internal bool _isLocal;

    /// <summary>The height of a hop.</summary>
    [Authored] public float power = 1;

    [Authored] internal Vector2 _power = Vector2.One;

    /// <summary>The number of hops.</summary>
    [Authored] public int steps = 1;

    [Authored] internal Vector2 _steps = Vector2.One;
    [Authored] internal Vector3 _endPoint;
    [Authored] internal Vector3 _endPoint2;
    [Authored] internal bool _isCustomEndPoint;

    public Vector2 Power => RangeOf(_power, power);

    public Vector2 Steps => RangeOf(_steps, steps);

    public override KAnimation SetEndPoint(Vector3 point)
    {
        (_endPoint, _isCustomEndPoint) = (point, true);
        // A built tween keeps its old end, so another is needed. One that is still playing runs
        // out before it is killed, and the next play counts as the first.
        return ReInit(killPrevious: false);
    }

    protected override Tween CreateTween()
    {
        // A point set by code wins over the box, while height, hops and duration may still be
        // random.
        var end = isRandomnessSupported && !_isCustomEndPoint ? KMath.RandomPointInsideBox(_endPoint, _endPoint2) : _endPoint;
        var (height, hops) = (KMath.RandomFloat(Power), KMath.RandomInt(Steps));
        return _isLocal
            ? Transform.LocalJump(end, height, hops, CalculatedDuration)
            : Transform.Jump(end, height, hops, CalculatedDuration);
    }
}
