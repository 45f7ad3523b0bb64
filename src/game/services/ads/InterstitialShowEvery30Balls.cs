/// <summary>
/// Asks for an interstitial every <see cref="GameplaySettings.ballShotsToShowInter"/> throws, whatever its name says. A
/// player who has yet to pass a level is left in peace.
/// </summary>
public sealed class InterstitialShowEvery30Balls : GameStateMachineUser
{
    /// <summary>Lets the player see the thrown jelly land.</summary>
    private const float SecondsUntilShow = 0.8f;

    private int _droppedJellies;
    private AdService? _adService;
    private JellyMouseSpawner _spawner = null!;
    private bool _isAdRequested;

    public void CheckForInterstitial()
    {
        if (CommonGameplayFacade._db.PassedLevels.Value == 0)
            return;

        Log.Info($"{++_droppedJellies}");
        if (_droppedJellies >= SettingsFacade._gameData.ballShotsToShowInter)
            _ = ShowInter();
    }

    public async Job ShowInter()
    {
        if (_isAdRequested)
            return;

        _isAdRequested = true;
        await GameplaySugar.Seconds(SecondsUntilShow);
        if (IsDestroyed)
            return;

        _adService?.ShowInterstitial();
        Log.Info("Show inter");
        ResetAdJellies();
        _isAdRequested = false;
    }

    public void ResetAdJellies()
    {
        Log.Info("Back dropped jellies to zero!");
        _droppedJellies = 0;
    }

    protected override void OnEnabled()
    {
        _adService = Find<AdService>();
        _spawner = CommonGameplayFacade._jellyMouseSpawner;
        _spawner.JellyDropped += CheckForInterstitial;
    }

    protected override void OnDisabled() => _spawner.JellyDropped -= CheckForInterstitial;

    protected override void OnStarted()
    {
        if (!SettingsFacade._gameData.isAnalyticsOn)
            Remove();
    }
}
