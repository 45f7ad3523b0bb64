/*
 * Holds the two agents of the pen, each with a state machine of two states. Both search the
 * hasher's enemies and pick out the other kind by its component. The hunter chases, catches and
 * rests by the clock, while the prey grazes and flees by distance.
 */
namespace Kelp.Showcase;

/// <summary>Runs down the first prey that it finds, and rests after each catch.</summary>
internal sealed class Hunter : AIBase
{
    private const float Reach = 1.3f;
    private const float RestSeconds = 1.2f;

    [Authored] internal Vector2 _speed;
    [Authored] internal EventList _caught = [];

    private float _restedAt;

    protected override void InitStateMachine()
    {
        var rest = new LambdaState(tick: static () => { }, "Rest");
        var chase = new MoveTowardsTargetState(
            Transform, Get<CharacterMover>()!, () => PreyWithin(float.MaxValue), _speed, direction: 1, "Chase");

        _fsm = new StateMachine(decisionDelay: 0);
        At(rest, chase, () => Clock.Time > _restedAt);
        // A catch at second 10 sets _restedAt to 11.2, so the chase resumes just after that. The
        // field starts at 0, so the first chase needs no wait.
        At(chase, rest, () => Clock.Time < _restedAt);
        _fsm.SetState(rest);
    }

    protected override void Tick()
    {
        if (PreyWithin(Reach) is not { } prey)
            return;

        prey.Object.Get<Health>()!.ApplyDamage(Object, damagePoints: 1);
        _restedAt = Clock.Time + RestSeconds;
        _caught.Invoke();
    }

    private Transform? PreyWithin(float distance) => GetNearest(_hasher.Enemies, distance, static unit => unit.Is<Prey>());
}

/// <summary>Grazes until a hunter comes near, and then runs straight away from it.</summary>
internal sealed class Prey : AIBase
{
    /// <summary>
    /// The gap up to SafeDistance stops flickering: at a distance of 4 a grazing prey keeps grazing
    /// and a fleeing one keeps fleeing.
    /// </summary>
    private const float AlarmDistance = 3.5f;
    private const float SafeDistance = 5;

    [Authored] internal Vector2 _speed;

    protected override void InitStateMachine()
    {
        var graze = new LambdaState(tick: static () => { }, "Graze");
        // Searches as far as SafeDistance, so that the prey has a hunter to run from until the
        // flight ends.
        var flee = new MoveTowardsTargetState(Transform, Get<Body3D>()!, () => HunterWithin(SafeDistance), _speed, direction: -1);

        _fsm = new StateMachine(decisionDelay: 0);
        At(graze, flee, () => HunterWithin(AlarmDistance) is not null);
        At(flee, graze, () => HunterWithin(SafeDistance) is null);
        _fsm.SetState(graze);
    }

    private Transform? HunterWithin(float distance) => GetNearest(_hasher.Enemies, distance, static unit => unit.Is<Hunter>());
}
