namespace Kelp.Databases;

/// <summary>The player's progress. Each scene has a database of its own, and all of them work on the same stored keys.</summary>
public sealed class GameProgressionDatabase : GameStateMachineUser
{
    public const string PassedLevelsKey = "PassedLevels";

    /// <summary>Months of play without a break. A stored count beyond this is damage, not progress.</summary>
    public const int MostPassedLevels = 100_000;

    private const string ReloadsKey = "ReloadsCount";
    private const string CompletedLevelsPerSessionKey = "CompletedLevelsPerSession";
    private const string LastSceneNumberKey = "LastSceneNumber";
    private const string MoneyKey = "Money";

    public readonly DataContainer<int> Reloads = new(ReloadsKey, 0);
    public readonly DataContainer<int> CompletedLevelsPerSession = new(CompletedLevelsPerSessionKey, 0);
    public readonly DataContainer<int> PassedLevels = new(PassedLevelsKey, 0);
    public readonly DataContainer<int> LastSceneNumber = new(LastSceneNumberKey, 1);

    public float timeOfGameStart;

    /// <summary>May hold a fraction within a scene, but is stored rounded.</summary>
    public TrackableValue<float> Money => field ??= LoadMoney();

    /// <summary>A start-up hook.</summary>
    public static void ResetLevelsPerSession() =>
        LazySugar.FindLazy<GameProgressionDatabase>()!.CompletedLevelsPerSession.Value = 0;

    /// <summary>Resets the stored progress. Live databases are not told.</summary>
    public static void Clear()
    {
        Store.SaveFile.Set(ReloadsKey, 0);
        Store.SaveFile.Set(CompletedLevelsPerSessionKey, 0);
        Store.SaveFile.Set(PassedLevelsKey, 0);
        Store.SaveFile.Set(LastSceneNumberKey, 1);
        Store.Preferences.Set(MoneyKey, 0);
    }

    /// <summary>Stores the present money. The argument only makes this fit <see cref="TrackableValue{T}.Changed"/>.</summary>
    public void SaveMoney(float value) => Store.Preferences.Set(MoneyKey, KMath.Round(Money.Value));

    protected override void OnCreated()
    {
        base.OnCreated();
        RejectImpossibleProgress();
    }

    protected override void OnEnabled() => Money.Changed += SaveMoney;

    protected override void OnDisabled() => Money.Changed -= SaveMoney;

    protected override void OnStarted()
    {
        timeOfGameStart = Clock.Time;
        if (Find<Level>() is { } level)
            LastSceneNumber.Value = level.SceneNumber;
    }

    protected override void OnGameWin()
    {
        CompletedLevelsPerSession.Value++;
        PassedLevels.Value++;
    }

    protected override void OnQuit() => SaveMoney(Money.Value);

    private static TrackableValue<float> LoadMoney()
    {
        var money = new TrackableValue<float>(0, StoredMoney);

        // The first read replaces whatever was written before it, so it must come before anyone can write.
        _ = money.Value;
        return money;
    }

    private static float StoredMoney()
    {
        int stored = Store.Preferences.Get(MoneyKey, 0);
        if (stored >= 0)
            return stored;

        Log.Error($"The saved \"{MoneyKey}\" of {stored} cannot come from play. Starting from 0.");
        Store.Preferences.Delete(MoneyKey);
        return 0;
    }

    private void RejectImpossibleProgress()
    {
        if (PassedLevels.Value is >= 0 and <= MostPassedLevels)
            return;

        Log.Error($"The saved \"{PassedLevelsKey}\" of {PassedLevels.Value} cannot come from play. Starting from level 1.");
        PassedLevels.Clear();
    }
}
