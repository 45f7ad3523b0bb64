namespace Kelp.UI;

/// <summary>A label that follows a value while it is enabled: it writes or counts its way to each new one, and punches.</summary>
public abstract class TrackableValueUI<T> : Script
{
    /// <summary>What is drawn this soon after enabling is the label appearing, not news.</summary>
    private const float QuietSeconds = 0.1f;

    [Authored] internal TextLabel _label = null!;
    [Authored] internal Transform? _icon;
    [Authored] internal PunchMode _punchMode;

    /// <summary>Above 0, a change is counted over this many seconds.</summary>
    [Authored] internal float _numericAnimationDuration = -1;

    [Authored] internal float _numericAnimationDelay;

    private TrackableValue<T> _trackable = null!;
    private Vector3 _iconOriginalLocalScale;
    private Vector3 _labelOriginalLocalScale;
    private float _timeSinceStart;
    private float _lastDesired;
    private Tween? _punchTween;

    public bool CanPunch => Clock.Time - _timeSinceStart > QuietSeconds && _punchMode != PunchMode.None;

    public void Redraw(T newValue)
    {
        if (_numericAnimationDuration > 0)
        {
            PlayNumericAnimation(newValue);
            return;
        }

        _label.Text = ValueToText(newValue);
        PunchIfAllowed();
    }

    /// <summary>Counts on from the last count's target, and leaves that count to run out.</summary>
    public void PlayNumericAnimation(T newValue)
    {
        float from = _lastDesired;
        _lastDesired = newValue switch
        {
            float number => number,
            double number => (float)number,
            int number => number,
            _ => throw new InvalidOperationException("If you want numeric animation, label also should be float or int!"),
        };

        Tween.Value(this, () => from, step => _label.Text = FloatToText(step), _lastDesired, _numericAnimationDuration)
            .WithDelay(_numericAnimationDelay)
            .Then(PunchIfAllowed);
    }

    public void PlayPunch()
    {
        Transform? target = null;
        if (_punchMode is PunchMode.Icon or PunchMode.Both && _icon.IsAlive())
            (target = _icon).LocalScale = _iconOriginalLocalScale;
        if (_punchMode is PunchMode.Label or PunchMode.Both && _label.IsAlive())
            (target = _label.Transform).LocalScale = _labelOriginalLocalScale;

        _punchTween?.Kill();
        _punchTween = target?.PunchUI();
    }

    protected abstract TrackableValue<T> FindTrackable();

    protected virtual string ValueToText(T value) => $"{value}";

    /// <summary>The text of one step of a count, the last included.</summary>
    protected virtual string FloatToText(float value) => $"{KMath.Round(value)}";

    protected override void OnEnabled()
    {
        _trackable = FindTrackable();
        if (_icon.IsAlive())
            _iconOriginalLocalScale = _icon.LocalScale;
        _labelOriginalLocalScale = _label.Transform.LocalScale;
        _timeSinceStart = Clock.Time;

        _trackable.Changed += Redraw;
        Redraw(_trackable.Value);
    }

    protected override void OnDisabled() => _trackable.Changed -= Redraw;

    private void PunchIfAllowed()
    {
        if (CanPunch)
            PlayPunch();
    }
}
