namespace Kelp.Animations;

/// <summary>Moves the target to a point, or along an axis.</summary>
public sealed class MovementAnimation : DestinationAnimation
{
    /// <summary>Begins one destination back and goes twice as far, so that a loop swings evenly about its place.</summary>
    [Authored] internal bool _isHalf;

    /// <summary>Off, the destination is <see cref="KAnimation.to"/> along the axis.</summary>
    [Authored] public bool isEndPointModee = true;

    /// <summary>How far half mode has set the target back for a tween that is yet to be built.</summary>
    private Vector3? _runUp;

    public override KAnimation SetEndPoint(Vector3 point)
    {
        isEndPointModee = true;
        return base.SetEndPoint(point);
    }

    protected override Tween CreateTween()
    {
        var destination = _runUp * 2 ?? NextDestination();
        if (_runUp is not null)
            CalculatedDuration *= 2;
        _runUp = null;

        return _isLocal
            ? Target.TweenLocalPosition(destination, CalculatedDuration)
            : Target.TweenPosition(destination, CalculatedDuration);
    }

    protected override Vector3 DrawDestination() =>
        !isEndPointModee ? _axis.Direction() * CalculatedTo
        : isRandomnessSupported ? KMath.RandomPointInsideBox(_endPoint, _endPoint2)
        : _endPoint;

    protected override void OnBeforeFirstPlayAndInit()
    {
        // A first play that never reached its tween has taken the run-up already.
        if (!_isHalf || _runUp is not null)
            return;

        _runUp = CalculatedDestination;
        if (_isLocal)
            Target.LocalPosition -= CalculatedDestination;
        else
            Target.Position -= CalculatedDestination;
    }

    protected override void OnReset() => _runUp = null;
}
