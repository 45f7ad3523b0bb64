namespace Kelp.Animations;

public enum AnimationPlayMode { PlayOnStart, PlayOnVisible, PlayByScript }

/// <summary>
/// One tween that a designer puts on an object, with what goes around it: when it plays, random ranges, loops there and
/// back, follow-ups, and the removal of the object. This file holds its settings; each kind builds its own tween.
/// </summary>
public abstract partial class KAnimation : Script
{
    private const float NotDrawn = -1;
    private const int Endless = -1;

    // Each range counts only with isRandomnessSupported. Without it, the plain number below it does.
    [Authored] internal Vector2 _to = Vector2.One;
    [Authored] public float to = 1;
    [Authored] internal Vector2 _duration = new(0.5f);
    [Authored] public float duration = 0.5f;
    [Authored] internal DurationData? _durationData;
    [Authored] internal Vector2 _startDelay;
    [Authored] public float startDelay;
    [Authored] internal Vector2 _delayBetweenYoyo;
    [Authored] public float delayBetweenYoyo;
    [Authored] internal Vector2 _delayBetweenCycles;
    [Authored] public float delayBetweenCycles;

    /// <summary>Counts halves: 1 plays once, 2 goes there and back, -1 does that without end.</summary>
    [Authored] internal int _loops = 1;

    /// <summary>Goes by the value and not to it, from wherever the target is at each play.</summary>
    [Authored] internal bool _isRelative;

    [Authored] internal bool _destroyOnFinish;
    [Authored] internal Ease _ease = Ease.InOutSine;
    [Authored] internal AnimationPlayMode _playMode;

    /// <summary>The follow-ups, restarted whenever this one completes.</summary>
    [Authored] internal KAnimation?[] _onComplete = [];

    /// <summary>Counts only with <see cref="Ease.INTERNAL_Custom"/>.</summary>
    [Authored] public Curve? curve;

    [Authored] public bool isRandomnessSupported;
    [Authored] public bool isAdvancedInfoVisible;
    [Authored] public bool isOnCompleteVisible;
    [Authored] public bool isDurationDataMode;

    /// <summary>Never ends: each round goes as far again from where the last one ended.</summary>
    [Authored] public bool isIncremental;

    [Authored] internal Transform? _target;

    private float _calculatedDuration = NotDrawn;
    private float _calculatedTo = NotDrawn;
    private bool _isCustomDuration;

    /// <summary>Kept apart from the drawn duration, which a movement's half mode doubles for one tween.</summary>
    private float _customDuration;

    private bool _isMeasuringChain;

    /// <summary>What is animated: the component's own object, unless another is set.</summary>
    public Transform Target
    {
        get => _target = _target.IfAlive() ?? Transform;
        set => _target = value;
    }

    public Vector2 Duration => isDurationDataMode
        ? _durationData?.Value ?? throw new InvalidOperationException("No duration data provided!")
        : RangeOf(_duration, duration);

    public Vector2 To => RangeOf(_to, to);

    public Vector2 StartDelay => RangeOf(_startDelay, startDelay);

    public Vector2 DelayBetweenYoyo => RangeOf(_delayBetweenYoyo, delayBetweenYoyo);

    public Vector2 DelayBetweenCycles => RangeOf(_delayBetweenCycles, delayBetweenCycles);

    /// <summary>Drawn anew for each tween, unless <see cref="SetDuration"/> has fixed it.</summary>
    public float CalculatedDuration
    {
        get => _calculatedDuration < 0 ? _calculatedDuration = KMath.RandomFloat(Duration) : _calculatedDuration;
        set => _calculatedDuration = value;
    }

    /// <summary>Drawn once for good, except that a negative draw is never kept.</summary>
    public float CalculatedTo
    {
        get => _calculatedTo < 0 ? _calculatedTo = KMath.RandomFloat(To) : _calculatedTo;
        set => _calculatedTo = value;
    }

    public bool HasStartDelay => StartDelay.LengthSquared() >= 1e-10f;

    public bool IsLooped => _loops is > 1 or Endless;

    public Ease Ease => _ease;

    /// <summary>Until the last follow-up ends, which is never for a chain that leads back into itself.</summary>
    public float ChainDuration
    {
        get
        {
            if (_isMeasuringChain)
                return float.PositiveInfinity;

            _isMeasuringChain = true;
            try
            {
                return CalculatedDuration + FollowUps.Select(next => next.ChainDuration).DefaultIfEmpty().Max();
            }
            finally
            {
                _isMeasuringChain = false;
            }
        }
    }

    private IEnumerable<KAnimation> FollowUps => _onComplete.Where(Liveness.IsAlive)!;

    public KAnimation SetTarget(Transform newTarget)
    {
        Target = newTarget;
        OnSetTarget();
        return this;
    }

    public KAnimation SetDuration(float d)
    {
        _isCustomDuration = true;
        _calculatedDuration = _customDuration = d;
        return this;
    }

    /// <summary>For the kinds that go somewhere.</summary>
    public virtual KAnimation SetEndPoint(Vector3 point) => this;

    protected virtual void OnSetTarget() { }

    protected Vector2 RangeOf(Vector2 range, float plain) => isRandomnessSupported ? range : new Vector2(plain);
}
