namespace Kelp.Engine;

/// <summary>When in the frame a tween moves on.</summary>
public enum TweenTiming
{
    /// <summary>After the frame hooks.</summary>
    Normal,

    /// <summary>After the after-frame hooks.</summary>
    Late,

    /// <summary>With each physics step.</summary>
    Fixed,

    /// <summary>Only through <see cref="Tween.Advance"/>.</summary>
    Manual,
}

/// <summary>
/// A change over time. It plays from its creation, takes its start value when it first runs, and dies quietly with its
/// target. A dead tween ignores every control. See <see cref="TransformTweens"/> and <see cref="TintTweens"/>.
/// </summary>
public sealed class Tween : IPerishable
{
    private readonly IPerishable? _target;
    private readonly Motion? _motion;
    private readonly float _seconds;
    private Ease _ease;
    private Curve? _curve;
    private float _delay;
    private bool _isRelative;
    private bool _isKept;
    private bool _loops;
    private Action? _completed;

    private double _elapsed;
    private bool _hasBegun;
    private bool _isBackwards;
    private bool _isComplete;

    internal Tween(IPerishable? target, Motion? motion, float seconds)
    {
        (_target, _motion, _seconds) = (target, motion, seconds > 0 ? seconds : 0);
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>Also while it waits out its delay.</summary>
    public bool IsPlaying { get => field && !IsDestroyed; private set; } = true;

    /// <summary>Killed, done and not kept, or bereft of its target.</summary>
    public bool IsDestroyed { get => field || _target is { IsDestroyed: true }; private set; }

    internal TweenTiming Timing { get; private set; }

    internal bool IsOnRealTime { get; private set; }

    internal Motion? MotionUnderway => IsPlaying && _hasBegun ? _motion : null;

    private bool IsEndless => _loops && _seconds > 0;

    /// <summary>Takes any number to <paramref name="to"/>. Without a target it lives until it is done or killed.</summary>
    public static Tween Value(IPerishable? target, Func<float> get, Action<float> set, float to, float seconds) =>
        new(target, Glide.Of(get, set, to), seconds);

    /// <summary>A delayed call that belongs to nobody. With no delay it comes when tweens next move on.</summary>
    public static Tween Call(float realSeconds, Action action) =>
        new Tween(target: null, motion: null, realSeconds).OnRealTime().Then(action);

    /// <summary>Kills every tween and drops every delayed call.</summary>
    public static void KillAll() => Runtime.Current.Tweens.KillAll();

    public Tween WithEase(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>Eases by a curve over the times 0 to 1, or in the default way if there is none.</summary>
    public Tween WithEase(Curve? curve)
    {
        (_ease, _curve) = (Ease.INTERNAL_Custom, curve);
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _delay = seconds > 0 ? seconds : 0;
        return this;
    }

    public Tween WithTiming(TweenTiming timing)
    {
        Timing = timing;
        return this;
    }

    /// <summary>Goes by the given value, not to it.</summary>
    public Tween Relative(bool isRelative = true)
    {
        _isRelative = isRelative;
        return this;
    }

    public Tween OnRealTime()
    {
        IsOnRealTime = true;
        return this;
    }

    /// <summary>Stays alive at its end, to be restarted or played backwards.</summary>
    public Tween KeptWhenDone()
    {
        _isKept = true;
        return this;
    }

    /// <summary>Never completes: each loop goes as far again from where the last one ended.</summary>
    public Tween LoopingIncrementally()
    {
        _loops = true;
        return this;
    }

    /// <summary>Adds a call for every time that the tween reaches its end.</summary>
    public Tween Then(Action action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Goes on forwards from where it is. A completed tween stays completed.</summary>
    public void Play() => (IsPlaying, _isBackwards) = (!_isComplete, false);

    /// <summary>Goes back from where it is, and pauses at its start.</summary>
    public void PlayBackwards() => (IsPlaying, _isBackwards, _isComplete) = (_hasBegun, true, false);

    public void Pause() => IsPlaying = false;

    /// <summary>Plays again from the start value that it took the first time, delay included.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Puts the target back to the start value, and pauses.</summary>
    public void Rewind()
    {
        (_elapsed, IsPlaying, _isComplete) = (0, false, false);
        if (_hasBegun && !IsDestroyed)
            Show();
    }

    /// <summary>Ends the tween where it is, without completing it.</summary>
    public void Kill() => IsDestroyed = true;

    /// <summary>Moves a playing tween on. The frame does this for all but those of <see cref="TweenTiming.Manual"/>.</summary>
    public void Advance(float seconds)
    {
        if (!IsPlaying)
            return;

        if (_isBackwards)
            Retreat(seconds);
        else
            Proceed(seconds);
    }

    private void Retreat(float seconds)
    {
        _elapsed -= seconds;
        if (_elapsed - Clock.Tolerance <= _delay)
            Rewind();
        else
            Show();
    }

    private void Proceed(float seconds)
    {
        _elapsed += seconds;
        if (_elapsed + Clock.Tolerance < _delay)
            return;

        double end = (double)_delay + _seconds;
        if (!IsEndless && _elapsed + Clock.Tolerance >= end)
            (_elapsed, _isComplete) = (end, true);

        Show();
        if (_isComplete && !IsDestroyed)
            Complete();
    }

    private void Complete()
    {
        IsPlaying = false;
        foreach (var action in Delegate.EnumerateInvocationList(_completed))
            Guarded.Run(action);

        // A callback may have set it going again.
        if (_isComplete && !_isKept)
            Kill();
    }

    private void Show()
    {
        if (_motion is null)
            return;

        try
        {
            if (!_hasBegun)
                _motion.Begin(_isRelative);
            _hasBegun = true;
            _motion.Show(ProgressOf(_motion));
        }
        catch (Exception failure)
        {
            Kill();
            Log.Error(failure);
        }
    }

    private float ProgressOf(Motion motion)
    {
        double rounds = _isComplete ? 1 : _elapsed > _delay ? (_elapsed - _delay) / _seconds : 0;
        int loopsDone = IsEndless ? (int)rounds : 0;
        float time = (float)(rounds - loopsDone);

        float eased = _curve?.Evaluate(time) ?? _ease.Evaluate(time);
        if (motion.IsPinned)
            eased = time is 0 or 1 ? time : Math.Clamp(eased, 0, 1);
        return loopsDone + eased;
    }
}
