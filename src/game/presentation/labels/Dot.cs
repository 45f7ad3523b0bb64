namespace Kelp.UI;

/// <summary>One dot of a <see cref="DotView"/>, with a body for filled and one for empty.</summary>
public sealed class Dot : Script
{
    private const float QuietSeconds = 0.1f;

    [Authored] internal SceneObject _onBody = null!;
    [Authored] internal SceneObject _offBody = null!;

    // The view draws its dots before they start, and that must be quiet too, however late in the game it comes.
    private float _timeSinceStart = float.PositiveInfinity;

    /// <summary>Every write punches the body that it shows, unless the dot has only just appeared.</summary>
    public bool IsFilled
    {
        set
        {
            (_onBody.IsOn, _offBody.IsOn) = (value, !value);
            if (Clock.Time - _timeSinceStart >= QuietSeconds)
                (value ? _onBody : _offBody).Transform.PunchUI();
        }
    }

    protected override void OnStarted() => _timeSinceStart = Clock.Time;
}
