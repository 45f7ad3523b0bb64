/// <summary>Drops the load and runs from the beast, a stretch at a time.</summary>
public sealed class Flee(Gatherer gatherer, Walker walker, EnemyDetector detector, Puppet puppet, ParticleEffect fright)
    : GathererState(gatherer)
{
    private const float FLEE_SPEED = 6;
    private const float FLEE_DISTANCE = 5;
    private const float ArrivalDistance = 1;
    private const float GroundSearchDistance = 10;

    private static readonly Cue Fleeing = Cue.Named("Flee");

    private float _initialSpeed;

    public override void OnEnter()
    {
        walker.Enabled = true;
        _gatherer.DropAllResources();
        puppet.Set(Fleeing, true);
        (_initialSpeed, walker.Speed) = (walker.Speed, FLEE_SPEED);
        fright.Play();
    }

    public override void Tick()
    {
        if (walker.RemainingDistance < ArrivalDistance)
            walker.GoTo(FleePoint());
    }

    public override void OnExit()
    {
        walker.Speed = _initialSpeed;
        walker.Enabled = false;
        puppet.Set(Fleeing, false);
    }

    private Vector3 FleePoint()
    {
        var here = _gatherer.Transform.Position;
        var away = here + (here - detector.BeastPosition).Normalized * FLEE_DISTANCE;
        return WalkableGround.NearestPoint(away, GroundSearchDistance) ?? here;
    }
}
