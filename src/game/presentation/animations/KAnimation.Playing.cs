namespace Kelp.Animations;

// How an animation is built, played, looped and ended.
public abstract partial class KAnimation
{
    private Routine? _playRoutine;
    private Routine? _loopRoutine;
    private int _animationLoops;
    private int _plays;

    public event Action? Completed;

    public Tween? CurrentTween { get; set; }

    public bool IsPlaying => CurrentTween is { IsPlaying: true };

    /// <summary>Goes on from where it is: one that has completed stays so, unless it is relative or looped.</summary>
    public KAnimation Play() => BeginPlaying(fromTheStart: false);

    public KAnimation Restart() => BeginPlaying(fromTheStart: true);

    /// <summary>Plays as if for the first time, towards a new point.</summary>
    public KAnimation Play(Vector3 endPoint, Action? onComplete = null)
    {
        SetEndPoint(endPoint);
        ReInit(killPrevious: false);
        Play();
        Completed += onComplete;
        return this;
    }

    /// <summary>Builds a new tween, which waits for the next play. That play counts as the first.</summary>
    public KAnimation ReInit(bool killPrevious)
    {
        _plays = 0;
        OnReset();
        if (killPrevious)
            CurrentTween?.Kill();
        InitAnimation();
        return this;
    }

    public KAnimation SetUpdateType(TweenTiming type)
    {
        if (CurrentTween is null)
            throw new InvalidOperationException("Cant set update type for tween if CurrentTween = null");
        CurrentTween.WithTiming(type);
        return this;
    }

    /// <summary>Halts where it is. A loop that rests between its cycles finishes the half that it is in.</summary>
    /// <returns>None if there is no tween to stop.</returns>
    public KAnimation? Stop()
    {
        if (CurrentTween is null)
            return null;

        _loopRoutine?.Stop();
        if (KMath.RandomFloat(DelayBetweenCycles) <= 0)
            CurrentTween.Pause();
        return this;
    }

    protected abstract Tween CreateTween();

    /// <summary>Called before each way back.</summary>
    protected virtual void OnLoop() { }

    protected virtual void OnReset() { }

    protected virtual void OnBeforePlayAndInit() { }

    protected virtual void OnBeforeFirstPlayAndInit() { }

    protected override void OnCreated()
    {
        if (_onComplete.IsNullOrEmpty())
            return;

        foreach (var next in FollowUps)
            next._playMode = AnimationPlayMode.PlayByScript;
    }

    protected override void OnStarted()
    {
        if (_playMode == AnimationPlayMode.PlayOnStart)
            Play();
    }

    protected override void OnCameIntoView()
    {
        if (_playMode == AnimationPlayMode.PlayOnVisible && CurrentTween is null)
            Play();
    }

    protected override void OnDestroyed() => CurrentTween?.Kill();

    private KAnimation BeginPlaying(bool fromTheStart)
    {
        _playRoutine?.Stop();
        _playRoutine = Begin(BasePlayAndReplay(fromTheStart));
        return this;
    }

    private IEnumerable<Wait> BasePlayAndReplay(bool fromTheStart)
    {
        bool isFirstPlay = _plays == 0;
        if (isFirstPlay)
            OnBeforeFirstPlayAndInit();
        OnBeforePlayAndInit();
        if (!Target.Object.IsOn)
            yield break;

        if (isFirstPlay && HasStartDelay)
            yield return Wait.Seconds(KMath.RandomFloat(StartDelay));

        var tween = CurrentTween.IsAlive() && !_isRelative ? CurrentTween : InitAnimation();
        if (_plays == 0 && _loops == 1)
            tween.Then(Complete);
        _plays++;

        if (IsLooped)
        {
            _loopRoutine?.Stop();
            _loopRoutine = Begin(PlayLooped());
        }
        else if (fromTheStart)
        {
            tween.Restart();
        }
        else
        {
            tween.Play();
        }
    }

    private IEnumerable<Wait> PlayLooped()
    {
        _animationLoops = 0;
        while (_loops == Endless || _animationLoops < _loops)
        {
            CurrentTween?.Restart();
            yield return Wait.Seconds(CalculatedDuration);
            yield return Wait.Seconds(KMath.RandomFloat(DelayBetweenYoyo));

            OnLoop();
            CurrentTween?.PlayBackwards();
            yield return Wait.Seconds(CalculatedDuration);

            _animationLoops += 2;
            if (_animationLoops == _loops && _destroyOnFinish)
            {
                Complete();
                ScheduleRemoval();
            }

            yield return Wait.Seconds(KMath.RandomFloat(DelayBetweenCycles));
        }
    }

    private Tween InitAnimation()
    {
        _calculatedDuration = _isCustomDuration ? _customDuration : NotDrawn;
        var tween = CreateTween().Relative(_isRelative).KeptWhenDone();
        tween.Pause();
        RetireTween();
        CurrentTween = _ease == Ease.INTERNAL_Custom ? tween.WithEase(curve) : tween.WithEase(_ease);

        if (_destroyOnFinish && _loops == 1)
            ScheduleRemoval();
        return isIncremental ? tween.LoopingIncrementally() : tween;
    }

    /// <summary>A tween that nobody can play again may run to its end, but must not be kept for good.</summary>
    private void RetireTween()
    {
        if (CurrentTween is { IsPlaying: true } running)
            running.Then(running.Kill);
        else
            CurrentTween?.Kill();
    }

    private void Complete()
    {
        if (IsDestroyed)
            return;

        foreach (var next in _onComplete)
            next.IfAlive()?.Restart();
        Completed?.Invoke();
    }

    private void ScheduleRemoval() => Target.Object.KillSelf(CalculatedDuration + TweenSettings.Instance.killDelay);
}
