/// <summary>Drops the load and runs from the beast, a stretch at a time.</summary>
public sealed class Flee(Gatherer gatherer, Walker walker, EnemyDetector detector, Puppet puppet, ParticleEffect fright)
    : GathererState(gatherer)
{
    private const float FLEE_SPEED = 6;
    private const float FLEE_DISTANCE = 5;
    private const float ArrivalDistance = 1;
    private const float GroundSearchDistance = 10;

    private static readonly Cue Fleeing = Cue.Named("Flee");

    private readonly Walker _navMeshAgent = walker;
    private readonly EnemyDetector _enemyDetector = detector;
    private readonly Puppet _animator = puppet;
    private readonly ParticleEffect _particleSystem = fright;
    /// <summary>
    /// The walker's speed on entry, which OnExit puts back.
    /// </summary>
    private float _initialSpeed;

    public override void OnEnter()
    {
        _navMeshAgent.Enabled = true;
        // Runs once per fright, since StateMachine ignores a change to the state it is already in.
        _gatherer.DropAllResources();
        _animator.Set(Fleeing, true);
        (_initialSpeed, _navMeshAgent.Speed) = (_navMeshAgent.Speed, FLEE_SPEED);
        _particleSystem.Play();
    }

    public override void Tick()
    {
        // A new point is chosen only near the end of the current stretch, so the path does not
        // follow the beast's every move.
        if (_navMeshAgent.RemainingDistance < ArrivalDistance)
            _navMeshAgent.GoTo(FleePoint());
    }

    public override void OnExit()
    {
        _navMeshAgent.Speed = _initialSpeed;
        _navMeshAgent.Enabled = false;
        _animator.Set(Fleeing, false);
    }

    private Vector3 FleePoint()
    {
        var here = _gatherer.Transform.Position;
        // With the worker at the origin and the beast at (3, 0, 4), the unit vector away is (-0.6,
        // 0, -0.8) and the point is (-3, 0, -4).
        var away = here + (here - _enemyDetector.BeastPosition).Normalized * FLEE_DISTANCE;
        // Without walkable ground near that point the worker is sent to where it stands.
        return WalkableGround.NearestPoint(away, GroundSearchDistance) ?? here;
    }
}
