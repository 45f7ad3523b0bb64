/*
 * Keeps sleepers in one list in the order they were added and wakes those whose wait has ended;
 * stopping one only marks it, so a woken sleeper may stop others mid-pass.
 */
namespace Kelp.Engine;

/// <summary>Wakes timers, routines and awaited waits, oldest first.</summary>
internal sealed class Scheduler
{
    private readonly List<Sleeper> _sleepers = [];

    public void Add(Sleeper sleeper) => _sleepers.Add(sleeper);

    public void RunDue() => Wake(static sleeper => sleeper.IsDue);

    public void RunEndOfFrame()
    {
        Wake(static sleeper => sleeper.WaitsForEndOfFrame);
        // The list shrinks only here, after the pass, since a removal during one would shift the
        // indices it walks by.
        _sleepers.RemoveAll(static sleeper => sleeper.IsOver);
    }

    public void StopRoutines(Script owner)
    {
        foreach (var sleeper in _sleepers)
        {
            if (sleeper is Routine && sleeper.Owner == owner)
                sleeper.Stop();
        }
    }

    public void CancelTimers(Script owner, Action method)
    {
        foreach (var sleeper in _sleepers)
        {
            // Delegates are equal by target and method, so a newly made one still finds its timer.
            if (sleeper is TimedCall call && call.Owner == owner && call.Method == method)
                call.Stop();
        }
    }

    private void Wake(Predicate<Sleeper> isReady)
    {
        // What is added during the pass waits for the next one.
        for (int i = 0, count = _sleepers.Count; i < count; i++)
        {
            if (_sleepers[i] is { IsOver: false } sleeper && isReady(sleeper))
                sleeper.Wake();
        }
    }
}
