namespace Kelp.Engine;

/// <summary>Work that the <see cref="Scheduler"/> wakes when its wait has ended.</summary>
public abstract class Sleeper
{
    private WaitKind _kind;
    private double _due;
    private int _frame;

    private protected Sleeper(IPerishable? owner) => Owner = owner;

    public bool IsOver { get => field || Owner is { IsDestroyed: true }; private set; }

    internal IPerishable? Owner { get; }

    internal bool WaitsForEndOfFrame => _kind == WaitKind.EndOfFrame;

    internal bool IsDue => !WaitsForEndOfFrame && Clock.FrameCount > _frame && Now + Clock.Tolerance >= _due;

    private double Now => _kind == WaitKind.RealTime ? Runtime.Current.Clock.RealNow : Runtime.Current.Clock.Now;

    public void Stop() => IsOver = true;

    internal abstract void Wake();

    private protected void Sleep(Wait wait)
    {
        _kind = wait.Kind;
        _due = Now + wait.Duration;
        _frame = Clock.FrameCount;
    }

    /// <summary>Counts from the last deadline and not from this frame, so that a period does not drift.</summary>
    private protected void SleepAgain(float period) => _due = Math.Max(_due + period, Now);
}
