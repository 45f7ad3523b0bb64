/*
 * Forwards each state callback to a delegate. Instances share one class, so StateMachine keeps
 * their transitions in one list and tells them apart by reference; the commentary is only a label.
 */
namespace Kelp;

/// <summary>A state too small for a class of its own.</summary>
public sealed class LambdaState : AIState
{
    private readonly Action _onEnter;
    private readonly Action _tick;
    private readonly Action _onExit;

    public LambdaState(Action onEnter, Action tick, Action onExit, string commentary) =>
        (_onEnter, _tick, _onExit, Commentary) = (onEnter, tick, onExit, commentary);

    public LambdaState(Action tick, string commentary)
        : this(static () => { }, tick, static () => { }, commentary)
    {
    }

    public override void OnEnter() => _onEnter();

    public override void Tick() => _tick();

    public override void OnExit() => _onExit();
}
