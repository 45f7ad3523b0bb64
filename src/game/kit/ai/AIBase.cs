namespace Kelp;

/// <summary>An agent: it builds a state machine, and runs it until the game is over.</summary>
public abstract class AIBase : GameStateMachineUser
{
    /// <summary>Game seconds between calls of <see cref="Tick"/>. Below 0, it is called every frame.</summary>
    [Authored] internal float _tickDelay = 1;

    protected StateMachine _fsm = null!;
    protected UnitHasher _hasher = null!;

    private TextLabel? _stateLabel;
    private float _timeOfNextTick;

    private static GeneralAISettings Settings => GeneralAISettings.Instance;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Settings.fsmDebugEnabled)
            CreateStateLabel();
        _hasher = this.FindLazy<UnitHasher>()!;
        InitStateMachine();
    }

    protected override void OnFrame()
    {
        if (!Settings.isAIEnabled)
            return;

        _fsm.Tick();
        if (Settings.fsmDebugEnabled)
            _stateLabel?.Text = NameOf(_fsm.CurrentState) + GetAdditionalFsmDebugInfo();
        TickIfDue();
    }

    protected override void OnGameFinish() => Enabled = false;

    /// <summary>Makes <see cref="_fsm"/> with its states and transitions, and sets the first state.</summary>
    protected abstract void InitStateMachine();

    /// <summary>Follows the state's name on the debug label.</summary>
    protected virtual string GetAdditionalFsmDebugInfo() => "";

    /// <summary>For thinking that need not be done every frame.</summary>
    protected virtual void Tick() { }

    protected void At(AIState from, AIState to, Func<bool> condition) => _fsm.AddTransition(from, to, condition);

    /// <summary>The first other unit that is within the distance and suits, which need not be the closest.</summary>
    protected Transform? GetNearest<T>(IReadOnlyList<T> units, float distance, Func<T, bool> predicate)
        where T : Unit
    {
        for (int i = 0; i < units.Count; i++)
        {
            var unit = units[i];
            if (unit.Object != Object && Transform.InRange(unit.Transform, distance) && predicate(unit))
                return unit.Transform;
        }

        return null;
    }

    private void CreateStateLabel()
    {
        var display = Settings.debugCanvasTemplate!.Copy(parent: Transform);
        display.Transform.LocalPosition = Vector3.Zero;
        _stateLabel = display.ChildrenGet<TextLabel>(canBeNull: false);
    }

    private void TickIfDue()
    {
        if (_tickDelay >= 0 && Clock.Time <= _timeOfNextTick)
            return;

        Tick();
        _timeOfNextTick = Clock.Time + _tickDelay;
    }

    private static string? NameOf(AIState? state) => state?.Commentary is "" ? state.GetType().Name : state?.Commentary;
}
