/*
 * Counts down to a lost run while a jelly is at the line, shows the seconds left, and can shift
 * the line as balls are spawned and merged. Two sources drive the same countdown: trigger events
 * act at once, while the ray polled in OnFrame starts it on a hit and ends it only after several
 * misses in a row. Both go through Show, and OnFrame calls Lose once the deadline has passed.
 */
namespace Kelp;

/// <summary>The danger line near the top of the well. The run is lost when jellies stay on it for too long.</summary>
public sealed class JellyLoseLine : GameStateMachineUser
{
    /// <summary>A wobbling jelly slips off the sensor for a frame or two, which must not restart the countdown.</summary>
    private const int MissesUntilOutside = 4;

    [Authored] internal KRay _ray = null!;

    private SpriteRenderer _spriteRenderer = null!;
    private TextLabel _label = null!;
    private float _timeToLose;
    private float _lineNoMergeSwift;
    private float _lineMergeSwift;
    /// <summary>
    /// A moment on Clock.Time, meaningful only while _isInside is true.
    /// </summary>
    private float _timeOfLose;
    private bool _isInside;
    private bool _wasLose;

    /// <summary>Minus the number of frames since the sensor last hit.</summary>
    private int _offset;

    private static GameplaySettings Settings => SettingsFacade._gameData;

    public void Lose()
    {
        // OnFrame calls this again on each frame spent past the deadline, so the flag keeps the
        // state from being pushed twice.
        if (_wasLose)
            return;

        _wasLose = true;
        Log.Info("Lose");
        CommonLazyFacade._stateMachine.Push(new LoseState());
    }

    protected override void OnStarted()
    {
        _timeToLose = Settings.lineLoseTime;
        _lineNoMergeSwift = Settings.lineNoMergeSwift;
        _lineMergeSwift = Settings.lineMergeSwift;
        Transform.Position += Vector3.Up * Settings.lineSwiftY;
        _spriteRenderer = ChildrenGet<SpriteRenderer>()!;
        _label = ChildrenGet<TextLabel>()!;
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.L))
            StateMachine.Push(new LoseState());

        // Three misses in a row give -3 and the countdown runs on; the fourth gives -4 and ends
        // it. A hit returns the count to 0.
        _offset = _ray.IsHit ? 0 : _offset - 1;
        if (_ray.IsHit && !_isInside)
            StartCountdown();
        else if (_offset <= -MissesUntilOutside)
            Show(inside: false);

        if (!_isInside)
            return;

        _label.Text = $"{Math.Max(_timeOfLose - Clock.Time, 0):F2}";
        if (Clock.Time > _timeOfLose)
            Lose();
    }

    protected override void OnTriggerEntered(Collider3D other)
    {
        if (!other.Is<Jelly>())
            return;

        // Sets a new deadline even when a countdown is running, so a jelly that enters grants the
        // full time again.
        StartCountdown();
        Log.Info("Inside");
    }

    protected override void OnTriggerExited(Collider3D other)
    {
        if (!other.Is<Jelly>())
            return;

        Show(inside: false);
        Log.Info("Outside");
    }

    protected override void OnBallSpawnFromInput() => Step(-_lineNoMergeSwift);

    protected override void OnBallMerge() => Step(_lineMergeSwift);

    private void StartCountdown()
    {
        _timeOfLose = Clock.Time + _timeToLose;
        Show(inside: true);
    }

    private void Show(bool inside)
    {
        _isInside = inside;
        _label.Object.IsOn = inside;
        _spriteRenderer.Color = inside ? Color.Red : Color.White;
    }

    private void Step(float rise)
    {
        if (Settings.isLineMoving)
            Transform.Position += Vector3.Up * rise;
    }
}
