namespace Kelp.Engine;

/// <summary>A sequence of steps and waits that a script has begun. See <see cref="Script.Begin"/>.</summary>
public sealed class Routine : Sleeper
{
    private readonly IEnumerator<Wait> _steps;

    private Routine(Script owner, IEnumerable<Wait> steps)
        : base(owner) => _steps = steps.GetEnumerator();

    internal static Routine Begin(Script owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Object.IsActive)
        {
            routine.Stop();
            return routine;
        }

        // Listed before its first step, which may well deactivate its own object.
        Runtime.Current.Scheduler.Add(routine);
        routine.Wake();
        return routine;
    }

    internal override void Wake()
    {
        try
        {
            if (_steps.MoveNext())
                Sleep(_steps.Current);
            else
                Stop();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Error(failure);
        }
    }
}
