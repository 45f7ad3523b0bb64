namespace Kelp.Engine;

/// <summary>A timer, or the rest of a job that awaits. With a period it repeats.</summary>
internal sealed class TimedCall : Sleeper
{
    private readonly float? _period;

    public TimedCall(IPerishable? owner, Action method, Wait wait, float? period = null)
        : base(owner)
    {
        Method = method;
        _period = period;
        Sleep(wait);
    }

    public Action Method { get; }

    internal override void Wake()
    {
        if (_period is { } period)
            SleepAgain(period);
        else
            Stop();
        Guarded.Run(Method);
    }
}
