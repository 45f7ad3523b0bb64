/// <summary>One thing that an agent can be doing, as a state of its <see cref="StateMachine"/>.</summary>
public abstract class AIState
{
    /// <summary>The name on the debug label.</summary>
    public string Commentary { get; protected init; } = "";

    public abstract void OnEnter();

    public abstract void Tick();

    public abstract void OnExit();
}
