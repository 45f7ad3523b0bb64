namespace Kelp.Showcase;

/// <summary>Keeps an exhibit going with nobody at the keys.</summary>
internal sealed class Metronome : Script
{
    [Authored] internal float _period;

    /// <summary>After this beat the count begins again at 0.</summary>
    [Authored] internal int _lastBeat;

    public TrackableValue<int> Beat { get; } = new(0);

    public static Metronome Repeating(float period, Action action) => Counting(period, lastBeat: 1, _ => action());

    public static Metronome Counting(float period, int lastBeat, Action<int> action)
    {
        var metronome = new Metronome { _period = period, _lastBeat = lastBeat };
        metronome.Beat.Changed += action;
        return metronome;
    }

    protected override void OnStarted() => Every(_period, Strike, firstAfter: _period);

    private void Strike() => Beat.Value = (Beat.Value + 1) % (_lastBeat + 1);
}
