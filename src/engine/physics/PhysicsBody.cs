namespace Kelp.Engine;

/// <summary>Whether a body's transform shows its last step as it is, or glides from the step before to that one.</summary>
public enum Interpolation { None, BetweenSteps }

/// <summary>Whether a body looks for hits only where each step leaves it, or all along its way, which costs more.</summary>
public enum CollisionDetection { Discrete, Continuous }

/// <summary>
/// Hands its transform over to the simulation. The colliders on its object and below give it its shape, and a position
/// or rotation written to the transform teleports it.
/// </summary>
public abstract class PhysicsBody : PhysicsPart
{
    private const float LeastMass = 1e-4f;

    private RigidPose _previous;
    private RigidPose _shown;
    private Vector3 _shownLocalPosition;
    private int _revision;
    private bool _isShowingPresent;

    // These hold only while there is no solid.
    private Vector3 _velocity;
    private Vector3 _spin;

    /// <summary>The whole body's, whatever its colliders.</summary>
    [Authored]
    public float Mass { get; set => Change(ref field, Math.Max(value, LeastMass)); } = 1;

    /// <summary>The rate, per second, at which the velocity dies away.</summary>
    [Authored]
    public float Drag { get; set => Change(ref field, value); }

    [Authored]
    public float AngularDrag { get; set => Change(ref field, value); } = 0.05f;

    /// <summary>A kinematic body pushes others, and nothing pushes or pulls it. Becoming one stops it.</summary>
    [Authored]
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
                (LinearMotion, AngularMotion) = (Vector3.Zero, Vector3.Zero);
            Change(ref field, value);
        }
    }

    [Authored]
    public Interpolation Interpolation { get; set; }

    [Authored]
    public CollisionDetection CollisionDetection { get; set => Change(ref field, value); }

    internal Solid? Solid { get; private set; }

    /// <summary>Where the simulation has the body. An interpolated transform trails this by up to a step.</summary>
    internal RigidPose Placement { get; private set; }

    private protected Vector3 LinearMotion
    {
        get => Solid?.Velocity ?? _velocity;
        set
        {
            _velocity = value;
            Solid?.Velocity = value;
        }
    }

    /// <summary>In degrees a second.</summary>
    private protected Vector3 AngularMotion
    {
        get => Vector3.RadiansToDegrees(Solid?.Spin ?? _spin);
        set
        {
            _spin = Vector3.DegreesToRadians(value);
            Solid?.Spin = _spin;
        }
    }

    protected sealed override void OnEnabled()
    {
        Placement = _previous = RigidPose.Of(Transform);
        _isShowingPresent = true;
        NoteShown();

        Solid = World.CreateSolid(Placement);
        OnChanged();
        (Solid.Velocity, Solid.Spin) = (_velocity, _spin);
        World.Add(this);
    }

    protected sealed override void OnDisabled()
    {
        World.Remove(this);
        (_velocity, _spin) = (Solid!.Velocity, Solid.Spin);
        Solid.Remove();
        Solid = null;
    }

    /// <summary>Teleports the body if anyone has moved its transform since the body last did.</summary>
    internal void Sync()
    {
        if (_revision == Transform.Revision)
            return;

        _revision = Transform.Revision;
        var written = RigidPose.Of(Transform);
        var (wasMoved, wasTurned) = (!_shown.IsAt(written.Position), !_shown.IsTurnedAs(written.Rotation));
        if (!wasMoved && !wasTurned)
            return;

        if (wasMoved)
            MoveTo(written.Position);
        if (wasTurned)
            TurnTo(written.Rotation);
        Solid!.Teleport(Placement);
        NoteShown();
    }

    internal abstract void BeforeStep(float step);

    internal virtual void AfterStep()
    {
        (_previous, Placement) = (Placement, Solid!.Placement);
        _isShowingPresent &= _previous == Placement;
    }

    /// <summary>Puts the transform that far from the last step but one to the last, and says whether it had to.</summary>
    internal bool Show(float fraction)
    {
        bool isBetween = fraction < 1 && Interpolation == Interpolation.BetweenSteps && _previous != Placement;
        if (!isBetween && _isShowingPresent)
            return false;

        Place(isBetween ? _previous.Toward(Placement, fraction) : Placement);
        _isShowingPresent = !isBetween;
        return true;
    }

    /// <summary>Takes a free body back from where a body above it has just dragged it, and says whether it had to.</summary>
    internal bool StayPut()
    {
        if (IsKinematic || _revision == Transform.Revision)
            return false;

        Place(_shown);
        return true;
    }

    private void MoveTo(Vector3 position)
    {
        // A parent that moves every frame must not rob a falling body of the travel that it has not shown yet.
        bool isCarried = !IsKinematic && Transform.LocalPosition == _shownLocalPosition;
        var shift = position - _shown.Position;
        _previous = _previous with { Position = isCarried ? _previous.Position + shift : position };
        Placement = Placement with { Position = isCarried ? Placement.Position + shift : position };
    }

    private void TurnTo(Quaternion rotation) =>
        (_previous, Placement) = (_previous with { Rotation = rotation }, Placement with { Rotation = rotation });

    private void Place(in RigidPose placement)
    {
        Transform.Place(placement.Position, placement.Rotation);
        NoteShown();
    }

    private void NoteShown() =>
        (_shown, _shownLocalPosition, _revision) = (RigidPose.Of(Transform), Transform.LocalPosition, Transform.Revision);
}
