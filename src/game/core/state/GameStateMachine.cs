namespace Kelp.Core;

public enum CommonGameState { None, Running }

/// <summary>
/// The scene's bus. It counts every state that it accepts and calls that state's subscribers inside the push, so a push
/// from a handler is dealt with in full before the next handler runs.
/// </summary>
public sealed class GameStateMachine : Script
{
    [Authored] internal CommonGameState _startState;

    public BallSpawnedState? LastBallSpawnedState;

    // Classes and counts, not the states: many of those hold a jelly, which a long scene would keep from the collector.
    private readonly Dictionary<Type, int> _counts = [];
    private readonly List<Type> _history = [];
    private readonly Dictionary<Type, List<Subscriber>> _subscribersMap = [];
    private int _dispatchDepth;
    private bool _holdsSpentSubscribers;

    public GameState? Last { get; private set; }

    public bool IsEmpty => Last is null;

    /// <summary>Oldest first. A state's text is the name of its class.</summary>
    public string[] PushedStatesNames => [.. _history.Select(state => state.Name)];

    internal int SubscriptionCount => _subscribersMap.Values.Sum(subscribers => subscribers.Count);

    public bool Was<T>()
        where T : GameState => Count<T>() > 0;

    public bool WasAny<T1, T2>()
        where T1 : GameState
        where T2 : GameState => Was<T1>() || Was<T2>();

    /// <summary>An exact count: a subclass of <typeparamref name="T"/> does not count.</summary>
    public int Count<T>()
        where T : GameState => _counts.GetValueOrDefault(typeof(T));

    /// <summary>
    /// Subscribes to one exact class, or to every state with <see cref="GameState"/> itself. The subscription ends with
    /// the component whose method the action is, or with <paramref name="owner"/>.
    /// </summary>
    public void On<T>(Action? action, SceneObject? owner = null)
        where T : GameState
    {
        if (!_subscribersMap.TryGetValue(typeof(T), out var subscribers))
            subscribers = _subscribersMap[typeof(T)] = [];
        subscribers.Add(new Subscriber(action, owner));

        if (action?.Target is Component listener)
        {
            listener.Destroyed -= DropSpentSubscribers;
            listener.Destroyed += DropSpentSubscribers;
        }
    }

    public void On<T1, T2>(Action? action, SceneObject? owner = null)
        where T1 : GameState
        where T2 : GameState
    {
        On<T1>(action, owner);
        On<T2>(action, owner);
    }

    public void On<T1, T2, T3>(Action? action, SceneObject? owner = null)
        where T1 : GameState
        where T2 : GameState
        where T3 : GameState
    {
        On<T1, T2>(action, owner);
        On<T3>(action, owner);
    }

    public void Push(GameState state)
    {
        if (!IsStatePossible(state))
        {
            Log.Error($"{state} can't go after {Last}");
            return;
        }

        if (state is BallSpawnedState spawned)
            LastBallSpawnedState = spawned;
        Remember(state);
        state.Action();

        Emit(state.GetType());
        Emit(typeof(GameState));
    }

    protected override void OnStarted()
    {
        if (_startState == CommonGameState.Running)
            Push(new RunningState());
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Space))
            Push(new WinState());
    }

    // A facade may hold on to a dead bus for the whole of the next scene.
    protected override void OnDestroyed()
    {
        Last = null;
        LastBallSpawnedState = null;
        _counts.Clear();
        _history.Clear();
    }

    private void Remember(GameState state)
    {
        Last = state;
        var stateClass = state.GetType();
        _counts[stateClass] = _counts.GetValueOrDefault(stateClass) + 1;
        _history.Add(stateClass);
    }

    private bool IsStatePossible(GameState state) => (Last, state) switch
    {
        (null, _) => true,
        (SceneLoading, _) or (LoseState, WinState) or (WinState, LoseState) => false,
        var (last, next) => next.CanRepeat || next.GetType() != last.GetType(),
    };

    private void Emit(Type stateClass)
    {
        if (!_subscribersMap.TryGetValue(stateClass, out var subscribers))
            return;

        // By index: a subscription that a handler adds is called in this same walk.
        _dispatchDepth++;
        for (int i = 0; i < subscribers.Count; i++)
            Notify(subscribers[i]);
        _dispatchDepth--;

        if (_holdsSpentSubscribers)
            DropSpentSubscribers();
    }

    private void Notify(Subscriber subscriber)
    {
        if (subscriber.IsSpent)
        {
            _holdsSpentSubscribers = true;
            return;
        }

        try
        {
            subscriber.action!();
        }
        catch (Exception)
        {
            // One broken listener must not keep a state from the others, nor fail whoever pushed it.
        }
    }

    private void DropSpentSubscribers()
    {
        // Removing entries under a walk would make it skip live ones.
        _holdsSpentSubscribers = _dispatchDepth > 0;
        if (_holdsSpentSubscribers)
            return;

        foreach (var subscribers in _subscribersMap.Values)
            subscribers.RemoveAll(static subscriber => subscriber.IsSpent);
    }
}
