namespace Kelp.Animations;

/// <summary>Turns its own object, whatever the target. Angles beyond 360 make whole extra turns.</summary>
public sealed class RotateAnimation : DestinationAnimation
{
    /// <summary>Off, the destination is <see cref="KAnimation.to"/> degrees about the axis.</summary>
    [Authored] public bool isEndPointMode = true;

    public RotateAnimation() => _axis = Axis.Z;

    public override KAnimation SetEndPoint(Vector3 point)
    {
        isEndPointMode = true;
        return base.SetEndPoint(point);
    }

    protected override Tween CreateTween() => _isLocal
        ? Transform.TweenLocalAngles(NextDestination(), CalculatedDuration, beyond360: true)
        : Transform.TweenAngles(NextDestination(), CalculatedDuration, beyond360: true);

    protected override Vector3 DrawDestination() =>
        isRandomnessSupported ? KMath.RandomPointInsideBox(_endPoint, _endPoint2)
        : isEndPointMode ? _endPoint
        : _axis.Direction() * CalculatedTo;
}
