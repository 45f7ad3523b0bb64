namespace Kelp.Core;

public sealed class RunningState : GameState;

public sealed class WinState : GameState;

public sealed class LoseState : GameState;

public sealed class PauseState : GameState;

public sealed class ChestState : GameState;

/// <summary>The scene is being left. Nothing follows this.</summary>
public sealed class SceneLoading : GameState;

/// <summary>A door has been reached. Unlike a win, it does not end the run.</summary>
public sealed class WinStageState : GameState;

public sealed class LevelActivate : GameState;

public sealed class LevelDeactivate : GameState;

public sealed class LevelScrollStarted : GameState
{
    public override bool CanRepeat => false;
}

public sealed class LevelScrollFinished : GameState
{
    public override bool CanRepeat => false;
}
