/// <summary>Takes units from the worker's target, a stroke for each.</summary>
public sealed class HarvestResource(Gatherer gatherer, Puppet puppet) : GathererState(gatherer)
{
    private static readonly Cue Harvest = Cue.Named("Harvest");

    private readonly Puppet _animator = puppet;
    private readonly float _resourcesPerSecond = 3;
    private float _nextTakeResourceTime;

    public override void Tick()
    {
        if (_gatherer.Target is null || Clock.Time < _nextTakeResourceTime)
            return;

        // At 3 a second the next stroke comes due a third of a second from now. Counting from now,
        // not from the last due time, means that a late frame brings no burst of strokes.
        _nextTakeResourceTime = Clock.Time + 1 / _resourcesPerSecond;
        _gatherer.TakeFromTarget();
        _animator.Fire(Harvest);
    }
}
