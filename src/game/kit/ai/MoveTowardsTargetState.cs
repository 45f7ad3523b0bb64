/*
 * Steers a transform by turning it towards or away from a target and then moving it along its own
 * forward direction. OnEnter picks the target and the speed, Tick repeats that pick when the
 * target is gone, and OnExit stops the motion. The public constructors supply either a character
 * mover or a rigid body, and Velocity hides which of them is in use.
 */
namespace Kelp.AI.Hunter;

/// <summary>Runs at a target, for a direction of 1, or away from it, for -1, at a speed drawn anew for each target.</summary>
public sealed class MoveTowardsTargetState : AIState
{
    private readonly Transform _transform;
    private readonly CharacterMover? _cc;
    private readonly Body3D? _rb;
    private readonly Func<Transform?> _getNearestTarget;
    private readonly Vector2 _runSpeedRange;
    private readonly int _direction;
    private Transform? _target;
    private float _runSpeed;

    public MoveTowardsTargetState(
        Transform transform,
        CharacterMover characterController,
        Func<Transform?> getNearestTarget,
        Vector2 runSpeedRange,
        int direction,
        string commentary)
        : this(transform, getNearestTarget, runSpeedRange, direction) => (_cc, Commentary) = (characterController, commentary);

    public MoveTowardsTargetState(
        Transform transform, Body3D rigidBody, Func<Transform?> getNearestTarget, Vector2 runSpeedRange, int direction)
        : this(transform, getNearestTarget, runSpeedRange, direction) => _rb = rigidBody;

    private MoveTowardsTargetState(
        Transform transform, Func<Transform?> getNearestTarget, Vector2 runSpeedRange, int direction) =>
        (_transform, _getNearestTarget, _runSpeedRange, _direction) = (transform, getNearestTarget, runSpeedRange, direction);

    public Vector3 Velocity
    {
        // With the rigid body constructor _cc stays null, so both accessors fall through to _rb.
        get => _cc.IsAlive() ? _cc.Velocity : _rb!.Velocity;
        set
        {
            if (_cc.IsAlive())
                _cc.Move(value);
            else
                _rb!.Velocity = value;
        }
    }

    public override void OnEnter()
    {
        _target = _getNearestTarget();
        _runSpeed = KMath.RandomFloat(_runSpeedRange);
    }

    public override void Tick()
    {
        // The second check is needed because the new search can also come back empty.
        if (!_target.IsAlive())
            OnEnter();
        if (!_target.IsAlive())
            return;

        Face(_target);
        // Uses the direction that Face has just set, so the order of these two lines matters.
        Velocity = _transform.Forward * _runSpeed;
    }

    public override void OnExit() => Velocity = Vector3.Zero;

    private void Face(Transform target)
    {
        if (KMath.AlmostZero(_transform.DistanceTo(target)))
            throw new InvalidOperationException("Face to yourself!");

        // Dropping the height keeps the agent level. From the origin, a target at (3, 2, 4) gives
        // (3, 0, 4), and a direction of -1 looks at (-3, 0, -4).
        var towards = (target.Position - _transform.Position).SetY(0);
        _transform.LookAt(_transform.Position + towards * _direction);
    }
}
