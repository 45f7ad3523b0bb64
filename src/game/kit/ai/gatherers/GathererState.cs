/// <summary>A part of a worker's day. Most need nothing done on entry or on exit.</summary>
public abstract class GathererState(Gatherer gatherer) : AIState
{
    protected readonly Gatherer _gatherer = gatherer;

    public override void OnEnter() { }

    public override void Tick() { }

    public override void OnExit() { }
}

/// <summary>A state that the worker spends walking somewhere.</summary>
public abstract class GathererWalk(Gatherer gatherer, Walker walker, Puppet puppet) : GathererState(gatherer)
{
    private static readonly Cue Speed = Cue.Named("Speed");

    public override void OnExit()
    {
        walker.Enabled = false;
        puppet.Set(Speed, 0);
    }

    protected void SetOutFor(Component place)
    {
        walker.Enabled = true;
        walker.GoTo(place.Transform.Position);
        puppet.Set(Speed, 1);
    }
}
