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

    private readonly Walker _navMeshAgent = walker;
    private readonly Puppet _animator = puppet;

    public override void OnExit()
    {
        _navMeshAgent.Enabled = false;
        _animator.Set(Speed, 0);
    }

    protected void SetOutFor(Component place)
    {
        _navMeshAgent.Enabled = true;
        _navMeshAgent.GoTo(place.Transform.Position);
        _animator.Set(Speed, 1);
    }
}
