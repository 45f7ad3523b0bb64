namespace Kelp;

/// <summary>A lighter <see cref="Analytics"/>, which words a level's start and finish for an outlet that leads nowhere.</summary>
public sealed class AnalyticsMini : GameStateMachineUser
{
    public readonly DataContainer<int> CompletedLevelsCount = new("CompletedLevelsCount", 0);

    [Authored] internal bool _logging;
    [Authored] internal string _appName = "";
    [Authored] internal string _companyName = "";
    [Authored] internal string _bundleId = "";
    [Authored] internal int _bundleVersion = 1;

    /// <summary>The game time at which the app started, which is where game time begins.</summary>
    public static float timeSinceAppStart => 0;

    public static float timeOfLevelStart { get; private set; }

    public int SceneNumber => CommonGameplayFacade._level.SceneNumber;

    public bool IsLevelScene => CommonGameplayFacade._level.IsAlive();

    public bool IsBootScene => !IsLevelScene;

    public int LevelNumber => CommonGameplayFacade._db.PassedLevels.Value + 1;

    public float TimeElapsedFromAppStart => Clock.Time - timeSinceAppStart;

    public float LevelPlaytime => Clock.Time - timeOfLevelStart;

    public void OnAppOpen() => CompletedLevelsCount.Value = 0;

    public void InitSocialCallback() { }

    public void Log(string text) { }

    protected override void OnStarted()
    {
        timeOfLevelStart = Clock.Time;
        Log($"Send start event for level {LevelNumber}");
    }

    protected override void OnGameFinish() => Log($"Send complete event for level {LevelNumber - 1}");
}
