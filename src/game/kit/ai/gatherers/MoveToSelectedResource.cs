/// <summary>Walks to the worker's target, and counts the time in which it gets nowhere.</summary>
public sealed class MoveToSelectedResource(Gatherer gatherer, Walker walker, Puppet puppet)
    : GathererWalk(gatherer, walker, puppet)
{
    private Vector3 _lastPosition;

    public float TimeStuck { get; private set; }

    public override void OnEnter()
    {
        TimeStuck = 0;
        SetOutFor(_gatherer.Target!);
    }

    public override void Tick()
    {
        if (_gatherer.Transform.Position == _lastPosition)
            TimeStuck += Clock.FrameTime;
        _lastPosition = _gatherer.Transform.Position;
    }
}
