namespace Kelp.Core;

/// <summary>A component that reacts to game states by overriding callbacks. It hears them while disabled or hidden too.</summary>
public abstract class GameStateMachineUser : SmartScript
{
    private GameStateMachine? _gameStateMachine;

    /// <summary>The scene's bus. Reading it before the component is created binds the callbacks early.</summary>
    public GameStateMachine StateMachine
    {
        get
        {
            Bind();
            return _gameStateMachine!;
        }
    }

    /// <summary>An override calls this first.</summary>
    protected override void OnCreated() => Bind();

    protected virtual void OnGameRun() { }

    protected virtual void OnChest() { }

    protected virtual void OnBallMerge() { }

    protected virtual void OnBallClearedBecauseComplexity() { }

    protected virtual void OnBallSpawn() { }

    protected virtual void OnBallDestroy() { }

    protected virtual void OnBallSpawnFromInput() { }

    protected virtual void OnWinStage() { }

    protected virtual void OnGamePause() { }

    protected virtual void OnGameWin() { }

    protected virtual void OnGameLose() { }

    protected virtual void OnPostgame() { }

    /// <summary>Follows this component's own <see cref="OnGameWin"/> or <see cref="OnGameLose"/>.</summary>
    protected virtual void OnGameFinish() { }

    protected void On<T>(Action action)
        where T : GameState => StateMachine.On<T>(action);

    private void Bind()
    {
        if (_gameStateMachine.IsAlive())
            return;

        _gameStateMachine = LazySugar.FindLazy<GameStateMachine>();
        if (_gameStateMachine is not null)
            BindCallbacks();
    }

    private void BindCallbacks()
    {
        On<RunningState>(OnGameRun);
        On<ChestState>(OnChest);
        On<WinStageState>(OnWinStage);
        On<BallMergeState>(OnBallMerge);
        On<BallSpawnFromInputState>(OnBallSpawnFromInput);
        On<BallSpawnedState>(OnBallSpawn);
        On<BallDestroyedState>(OnBallDestroy);
        On<BallCleanedBecauseComplexity>(OnBallClearedBecauseComplexity);
        On<PauseState>(OnGamePause);
        On<WinState>(OnGameWin);
        On<LoseState>(OnGameLose);
        On<SceneLoading>(OnPostgame);
        StateMachine.On<WinState, LoseState>(OnGameFinish);
    }
}
