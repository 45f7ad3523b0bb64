namespace Kelp.Gameplay;

/// <summary>
/// Owns the well, an endless stack of level parts, and the win stage: when a jelly reaches the door's target, the door
/// opens, the pile falls into the part below, and the stack scrolls up by one.
/// </summary>
public sealed class LevelController : Script
{
    private const float SecondsUntilFirstActivation = 1;
    private const float FallSeconds = 1.5f;
    private const float ScrollSeconds = 4;
    private const float ScrolledPartHeight = 13;

    [Authored] internal LevelPopups _levelPopups = null!;

    /// <summary>The player may aim and throw.</summary>
    public bool LevelIsActive;

    private Door _door = null!;
    private SceneObject _upperLevelPart = null!;
    private SceneObject _middleLevelPart = null!;
    private SceneObject _lowerLevelPart = null!;
    private GameplaySettings gs = null!;
    private int _currentLevel;
    private Job _levelBuilding = Job.Done;
    private bool _isCheckWaiting;

    public event Action? OnLevelActivate;

    public event Action? OnLevelDeactivate;

    /// <summary>The count of passed levels.</summary>
    public int Level => Database.PassedLevels.Value;

    public float LockerPositionY => _door.LockerPositionY;

    public int TargetLevel => _door.targetLevel;

    /// <summary>More than one only when a tester forces a stage during another.</summary>
    public int RunningWinStages { get; private set; }

    private static GameStateMachine Bus => CommonLazyFacade._stateMachine;

    private static GameProgressionDatabase Database => CommonLazyFacade._db;

    public void ActivateLevel()
    {
        Bus.Push(new LevelActivate());
        LevelIsActive = true;
        OnLevelActivate?.Invoke();
    }

    public void DeactivateLevel()
    {
        Bus.Push(new LevelDeactivate());
        LevelIsActive = false;
        OnLevelDeactivate?.Invoke();
    }

    /// <summary>The win stage. Everything up to its first wait happens inside this call.</summary>
    public async Job NextLevel()
    {
        RunningWinStages++;
        DeactivateLevel();
        _currentLevel++;
        SaveLevel();
        Database.Money.Value += CommonGameplayFacade._level.Reward;
        _levelPopups.ShowNextLevel(_currentLevel);

        // Before the door opens, so that the board is saved while it still lies above it.
        Bus.Push(new WinStageState());
        _door.Open();
        GenerateLowerLevelPart(-2 * gs.levelDesign.levelPartStep);

        // Another stage may shift the fields while this one waits.
        var (upper, middle, lower) = (_upperLevelPart, _middleLevelPart, _lowerLevelPart);
        await GameplaySugar.Seconds(FallSeconds);
        if (IsDestroyed)
            return;

        Bus.Push(new LevelScrollStarted());
        MoveUp(upper, middle, lower);
        await GameplaySugar.Seconds(ScrollSeconds);
        if (IsDestroyed)
            return;

        RunningWinStages--;
        Bus.Push(new LevelScrollFinished());
        DestroyUpperLevelPart(upper);
        ActivateLevel();
    }

    protected override void OnCreated() => _currentLevel = Level;

    protected override void OnEnabled() => Bus.On<BallSpawnedState>(CheckForNextLevel);

    protected override void OnStarted()
    {
        gs = SettingsFacade._gameData;
        _levelPopups.ShowFirstLevel(_currentLevel);
        After(SecondsUntilFirstActivation, ActivateLevel);
        GenerateFirstLevel();
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.D))
            _ = NextLevel();
    }

    private void CheckForNextLevel()
    {
        if (Bus.LastBallSpawnedState!.SpawnedBall.Level >= TargetLevel && !_isCheckWaiting)
            _ = WinAfterRunningStage();
    }

    private async Job WinAfterRunningStage()
    {
        _isCheckWaiting = true;
        await _levelBuilding;
        _isCheckWaiting = false;
        if (!IsDestroyed)
            _levelBuilding = NextLevel();
    }

    private void SaveLevel() => Database.PassedLevels.Value = _currentLevel;

    private void GenerateFirstLevel()
    {
        GenerateMidleLevelPart();
        _lowerLevelPart = BuildPart(_currentLevel + 1, -gs.levelDesign.levelPartStep);
    }

    private void GenerateMidleLevelPart() => PlayIn(BuildPart(_currentLevel, 0));

    private void GenerateLowerLevelPart(float posY)
    {
        _upperLevelPart = _middleLevelPart;
        PlayIn(_lowerLevelPart);
        _lowerLevelPart = BuildPart(_currentLevel + 1, posY);
    }

    private void PlayIn(SceneObject part) => (_middleLevelPart, _door) = (part, part.Get<Door>()!);

    private SceneObject BuildPart(int level, float y) => gs.levelDesign.GetLevelPartByLevel(level).Copy(Vector3.Up * y);

    private static void MoveUp(SceneObject upper, SceneObject middle, SceneObject lower)
    {
        upper.IfAlive()?.Transform.TweenPositionY(ScrolledPartHeight, ScrollSeconds);
        middle.IfAlive()?.Transform.TweenPositionY(0, ScrollSeconds);
        lower.IfAlive()?.Transform.TweenPositionY(-ScrolledPartHeight, ScrollSeconds);
    }

    /// <summary>A passed part leaves as much behind as a scene would.</summary>
    private static void DestroyUpperLevelPart(SceneObject passed)
    {
        passed.Destroy();
        Runtime.GiveBackMemory();
    }
}
