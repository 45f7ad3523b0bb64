namespace Kelp;

/// <summary>
/// Keeps the figures that an analytics service would report. None is connected: the outlets at the end are where one
/// would be, and nothing leaves the device.
/// </summary>
public sealed class Analytics : GameStateMachineUser
{
    public const string CountOfLevelStartKey = "LevelCount";
    public const string IsLastGameWasLeaveKey = "IsLastGameWasLeave1";
    public const string LastPlayTimeKey = "LastPlayTimeKey";

    /// <summary>A pause or a resume this soon after the start is the launch settling, not the player leaving.</summary>
    private const float SettlingSeconds = 0.2f;

    /// <summary>Since the last win stage.</summary>
    public int jelliesSpawnedByClick;

    /// <inheritdoc cref="jelliesSpawnedByClick"/>
    public int jelliesMerged;

    private float _timeSinceStart;
    private float _timeOfLastWinStage;
    private bool _isStartCalled;

    public int SceneNumber => Find<Level>()!.SceneNumber;

    public bool IsLevelScene => Find<Level>() is not null;

    public bool IsBootScene => !IsLevelScene;

    public int LevelNumber => CommonGameplayFacade._levelController.Level + 1;

    public int CountOfLevelStart
    {
        get => Store.Preferences.Get(CountOfLevelStartKey, 0);
        set => Store.Preferences.Set(CountOfLevelStartKey, value);
    }

    public float TimeElapsedFromStart => Clock.Time - _timeSinceStart;

    /// <summary>Game seconds in the present stage.</summary>
    public float PlayTime => Clock.Time - _timeOfLastWinStage;

    /// <summary>The parameters that every event carries.</summary>
    public Dictionary<string, string> DefaultData => new()
    {
        ["level_number"] = $"{LevelNumber}",
        ["level_name"] = $"{LevelNumber}",
        ["level_count"] = $"{CountOfLevelStart}",
        ["level_diff"] = "normal",
        ["level_type"] = "normal",
        ["game_mode"] = "classic",
    };

    protected override void OnStarted()
    {
        _timeSinceStart = _timeOfLastWinStage = Clock.Time;
        if (Store.Preferences.Get(IsLastGameWasLeaveKey, 0) == 1)
            Store.Preferences.Set(IsLastGameWasLeaveKey, 0);
        if (!_isStartCalled)
            CountOfLevelStart++;
        _isStartCalled = true;
    }

    protected override void OnBallSpawnFromInput() => jelliesSpawnedByClick++;

    protected override void OnBallMerge() => jelliesMerged++;

    protected override void OnWinStage()
    {
        jelliesSpawnedByClick = jelliesMerged = 0;
        _timeOfLastWinStage = Clock.Time;
        CountOfLevelStart++;
    }

    protected override void OnPaused() => NotePresence(hasLeft: true);

    protected override void OnResumed() => NotePresence(hasLeft: false);

    private void NotePresence(bool hasLeft)
    {
        if (!_isStartCalled || TimeElapsedFromStart < SettlingSeconds)
            return;

        Store.Preferences.Set(IsLastGameWasLeaveKey, hasLeft ? 1 : 0);
        Store.Preferences.Set(LastPlayTimeKey, PlayTime);
    }

    public void InitCallback() { }

    public void SendData(Dictionary<string, string> data, string eventName) { }

    public void SendLevelFinishData(bool isLeave) { }

    public void SendCustomEvent(string eventName, Dictionary<string, string> data) { }

    public void SendCustomEvent(string eventName) { }
}
