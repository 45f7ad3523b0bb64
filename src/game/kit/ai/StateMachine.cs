/// <summary>An agent's states and the guarded transitions between them. Its owner ticks it once a frame.</summary>
/// <param name="decisionDelay">The least game time between two changes of state.</param>
public sealed class StateMachine(float decisionDelay)
{
    private static readonly List<Transition> EmptyTransitions = [];

    private readonly Dictionary<Type, List<Transition>> _transitions = [];
    private readonly List<Transition> _anyTransitions = [];
    private readonly float _decisionDelay = decisionDelay;
    private List<Transition> _currentTransitions = EmptyTransitions;
    private float _timeOfNextPossibleDecision;

    public AIState? CurrentState { get; private set; }

    public void AddTransition(AIState from, AIState to, Func<bool> condition)
    {
        if (!_transitions.TryGetValue(from.GetType(), out var filed))
            filed = _transitions[from.GetType()] = [];
        filed.Add(new Transition(from, to, condition));
    }

    /// <summary>Goes before the current state's own transitions, and holds them off even when it leads to that state.</summary>
    public void AddAnyTransition(AIState to, Func<bool> condition) => _anyTransitions.Add(new Transition(null, to, condition));

    /// <summary>Does nothing while the decision delay lasts.</summary>
    public void SetState(AIState state)
    {
        if (state == CurrentState || Clock.Time < _timeOfNextPossibleDecision)
            return;

        _timeOfNextPossibleDecision = Clock.Time + _decisionDelay;
        CurrentState?.OnExit();
        CurrentState = state;
        _currentTransitions = _transitions.GetValueOrDefault(state.GetType(), EmptyTransitions);
        state.OnEnter();
    }

    public void Tick()
    {
        if (GetTransition() is { } transition)
            SetState(transition.To);
        CurrentState?.Tick();
    }

    private Transition? GetTransition() => FirstOpen(_anyTransitions, from: null) ?? FirstOpen(_currentTransitions, CurrentState);

    private static Transition? FirstOpen(List<Transition> transitions, AIState? from)
    {
        foreach (var transition in transitions)
        {
            // States of one class share a list.
            if (transition.Condition() && transition.From == from)
                return transition;
        }

        return null;
    }

    private sealed record Transition(AIState? From, AIState To, Func<bool> Condition);
}
