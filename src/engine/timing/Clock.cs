namespace Kelp.Engine;

/// <summary>
/// The time of the present frame. Game time follows <see cref="TimeScale"/> and real time does not; both move only
/// by what the host passes in.
/// </summary>
public sealed class Clock
{
    /// <summary>A longer frame counts as this long, so that a stall never becomes a burst of physics steps.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Frame times are floats: fifty of 0.02 fall just short of a second, and must still count as one.</summary>
    internal const double Tolerance = 1e-5;

    private const float DefaultStep = 0.02f;

    private float _frameTime = DefaultStep;
    private float _realFrameTime = DefaultStep;
    private float _timeScale = 1;
    private float _physicsStep = DefaultStep;
    private int _frameCount;
    private double _unsimulated;

    /// <summary>Game seconds since the launch.</summary>
    public static float Time => (float)Current.Now;

    /// <summary>Game seconds that this frame stands for.</summary>
    public static float FrameTime => Current._frameTime;

    public static float RealFrameTime => Current._realFrameTime;

    /// <summary>1 in the first frame.</summary>
    public static int FrameCount => Current._frameCount;

    public static float TimeScale
    {
        get => Current._timeScale;
        set => Current._timeScale = Math.Max(value, 0);
    }

    /// <summary>Game seconds per step of the simulation. At 0 it stands still.</summary>
    public static float PhysicsStep
    {
        get => Current._physicsStep;
        set => Current._physicsStep = Math.Max(value, 0);
    }

    /// <summary>Whether a <see cref="ClockHold"/> has stopped game time.</summary>
    public static bool IsHeld => Current.Holds > 0;

    internal int Holds { get; set; }

    // Kept in doubles, so that deadlines stay exact however long the game runs.
    internal double Now { get; private set; }

    internal double RealNow { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal float StepFraction => _physicsStep > 0 ? Math.Clamp((float)(_unsimulated / _physicsStep), 0, 1) : 1;

    private static Clock Current => Runtime.Current.Clock;

    internal void Advance(float elapsed)
    {
        _frameCount++;
        _realFrameTime = Math.Clamp(elapsed, 0, LongestFrame);
        _frameTime = Holds > 0 ? 0 : _realFrameTime * _timeScale;
        RealNow += _realFrameTime;
        Now += _frameTime;
        _unsimulated = _physicsStep > 0 ? _unsimulated + _frameTime : 0;
    }

    internal bool TakePhysicsStep()
    {
        if (Holds > 0 || _timeScale == 0 || _physicsStep == 0 || _unsimulated + Tolerance < _physicsStep)
            return false;

        _unsimulated -= _physicsStep;
        return true;
    }
}
