/*
 * Turns its object, or its body, by a small angle at each step that the base class passes on. The
 * speed and the axis vector are worked out at creation and then reused. A later change to the
 * range, the sign option or the axis therefore shows only after RecalculateSpeed or
 * InitTorqueVector, while speedFactor acts at once.
 */
namespace Kelp.Common;

/// <summary>Spins its object about one of its own axes. Speeds are in degrees a second.</summary>
public sealed class Rotator : SteppedScript
{
    [Authored] internal Vector2 _speed;
    [Authored] public float speed;
    [Authored] internal bool _randomizeSign;
    [Authored] internal Axis _axis = Axis.Z;
    [Authored] internal bool _useRigidbody;
    [Authored] public float speedFactor = 1;

    /// <summary>Draws the speed from the range in place of taking the fixed one.</summary>
    [Authored] public bool isRandom;

    private Vector3 _torqueVector;
    private Body3D? _rigidbody;

    /// <summary>
    /// A fixed speed becomes a range with equal ends, so one draw serves both modes.
    /// </summary>
    public Vector2 Speed => isRandom ? _speed : new Vector2(speed);

    public float CalculatedSpeed { get; private set; }

    public void RecalculateSpeed()
    {
        CalculatedSpeed = KMath.RandomFloat(Speed);
        if (_randomizeSign)
            CalculatedSpeed *= KMath.RandomSign();
    }

    public void SwitchRandomness() => isRandom = !isRandom;

    public void InitTorqueVector() => _torqueVector = _axis.Direction();

    public void Rotate()
    {
        // At 90 degrees a second, a factor of 2 and a step of 0.02 seconds, this turns 3.6
        // degrees.
        var turn = Quaternion.FromAngles(_torqueVector * CalculatedSpeed * speedFactor * StepTime);
        if (_useRigidbody)
            _rigidbody!.Turn(turn);
        else
            Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * turn);
    }

    protected override void OnCreated()
    {
        _rigidbody = this.Get<Body3D>();
        RecalculateSpeed();
        InitTorqueVector();
    }

    protected override void OnStep() => Rotate();
}
