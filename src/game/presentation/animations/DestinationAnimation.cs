namespace Kelp.Animations;

/// <summary>What moving and turning share: a destination on one axis, at a point, or anywhere in a box.</summary>
public abstract class DestinationAnimation : KAnimation
{
    [Authored] internal Axis _axis;
    [Authored] internal bool _isLocal;
    [Authored] internal Vector3 _endPoint;

    /// <summary>With randomness, the corner of the box opposite <see cref="_endPoint"/>.</summary>
    [Authored] internal Vector3 _endPoint2;

    private Vector3? _calculatedDestination;
    private bool _isCustomDestination;

    public Vector3 CalculatedDestination
    {
        get => _calculatedDestination ??= DrawDestination();
        set => _calculatedDestination = value;
    }

    public override KAnimation SetEndPoint(Vector3 point)
    {
        (_calculatedDestination, _isCustomDestination) = (point, true);
        return this;
    }

    protected abstract Vector3 DrawDestination();

    /// <summary>The destination for a new tween: drawn again, unless code has set it.</summary>
    protected Vector3 NextDestination()
    {
        if (!_isCustomDestination)
            _calculatedDestination = null;
        return CalculatedDestination;
    }
}
