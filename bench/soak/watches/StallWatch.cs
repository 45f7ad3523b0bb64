namespace Kelp.Bench;

/// <summary>A player who keeps trying soon throws or loses, and after a loss gets to throw again.</summary>
internal sealed class StallWatch : Watch
{
    /// <summary>Covers a break, a countdown, an ad, the lose window and the start of the next scene.</summary>
    private const float LongestSeconds = 15;

    /// <summary>Covers several win stages in a row.</summary>
    private const float LongestSecondsInStages = 30;

    private int _moves;
    private float _seconds;
    private float _secondsInStages;

    public override void Look(Session session)
    {
        int moves = session.Tally["throws"] + session.Tally["losses"] + session.Tally["relaunches"];
        if (moves != _moves)
            (_moves, _seconds, _secondsInStages) = (moves, 0, 0);

        (session.IsInWinStage ? ref _secondsInStages : ref _seconds) += Clock.RealFrameTime;
        if (_seconds > LongestSeconds || _secondsInStages > LongestSecondsInStages)
            throw session.Violation($"The player could neither throw nor lose for {_seconds + _secondsInStages:F0} s.");
    }
}
