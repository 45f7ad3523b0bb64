/// <summary>Gives the viewpoint on its object a priority, some game seconds after it starts.</summary>
public sealed class SetCameraPriorityAfter : Script
{
    [Authored] internal int _priority;
    [Authored] internal float _after;

    protected override void OnStarted() => After(_after, () => this.Get<Viewpoint>(canBeNull: false)!.Priority = _priority);
}

/// <summary>Gives the viewpoint on its object a priority when play begins.</summary>
public sealed class SetCameraPriorityOnGameRun : GameStateMachineUser
{
    [Authored] internal int _priority;

    protected override void OnGameRun() => Get<Viewpoint>(canBeNull: false)!.Priority = _priority;
}

/// <summary>Gives the viewpoint on its object a priority at a win.</summary>
public sealed class SetCameraPriorityOnGameWin : GameStateMachineUser
{
    [Authored] internal int _priority;

    protected override void OnGameWin() => Get<Viewpoint>(canBeNull: false)!.Priority = _priority;
}
