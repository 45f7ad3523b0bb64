/// <summary>A worker who harvests, carries the load to the stockpile, and drops it to run from a beast.</summary>
public sealed class Gatherer : Script
{
    /// <summary>Nearer than this, the worker is at a resource or at the stockpile.</summary>
    private const float Reach = 1;

    /// <summary>Seconds of standing still after which the worker gives up a target.</summary>
    private const float Patience = 1;

    [Authored] internal int _maxCarried = 20;

    private readonly StateMachine _stateMachine = new(decisionDelay: 0);
    private int _gathered;

    /// <summary>Raised with the new load.</summary>
    public event Action<int>? OnGatheredChanged;

    public GatherableResource? Target { get => field.IfAlive(); set; }

    public StockPile? StockPile { get => field.IfAlive(); set; }

    private bool IsFull => _gathered >= _maxCarried;

    public void TakeFromTarget()
    {
        if (Target?.Take() == true)
            Carry(_gathered + 1);
    }

    /// <summary>Takes one unit off the load, if there is one.</summary>
    public bool Take()
    {
        if (_gathered <= 0)
            return false;

        Carry(_gathered - 1);
        return true;
    }

    public void DropAllResources()
    {
        if (_gathered <= 0)
            return;

        Scenes.First<WoodDropper>()!.Drop(_gathered, Transform.Position);
        Carry(0);
    }

    protected override void OnCreated()
    {
        var (walker, puppet) = (Object.First<Walker>()!, Object.First<Puppet>()!);
        var detector = Object.Add(new EnemyDetector());

        var search = new SearchForResource(this);
        var approach = new MoveToSelectedResource(this, walker, puppet);
        var harvest = new HarvestResource(this, puppet);
        var carry = new ReturnToStockpile(this, walker, puppet);
        var unload = new PlaceResourcesInStockpile(this);
        var flee = new Flee(this, walker, detector, puppet, Object.FirstBelow<ParticleEffect>()!);

        _stateMachine.AddTransition(search, approach, () => Target is not null);
        _stateMachine.AddTransition(approach, search, () => approach.TimeStuck > Patience);
        _stateMachine.AddTransition(approach, harvest, () => IsAt(Target));
        _stateMachine.AddTransition(harvest, search, () => Target is not { IsDepleted: false } && !IsFull);
        _stateMachine.AddTransition(harvest, carry, () => IsFull);
        _stateMachine.AddTransition(carry, unload, () => IsAt(StockPile));
        _stateMachine.AddTransition(unload, search, () => _gathered == 0);
        _stateMachine.AddAnyTransition(flee, () => detector.EnemyInRange);
        _stateMachine.AddTransition(flee, search, () => !detector.EnemyInRange);

        _stateMachine.SetState(search);
    }

    protected override void OnFrame() => _stateMachine.Tick();

    private bool IsAt(Component? place) => place is not null && Transform.InRange(place.Transform, Reach);

    private void Carry(int load)
    {
        _gathered = load;
        OnGatheredChanged?.Invoke(load);
    }
}
