namespace Kelp;

/// <summary>Shows a banner from the start, and full-screen ads on request. It outlives its scene.</summary>
public sealed class AdService : SmartScript
{
    private static IAdManager? _manager;
    private static IBanner? _lastAdView;
    private static Action? _lastAction;

    [Authored] internal bool _logEvents = true;
    [Authored] internal bool _showBanner = true;
    [Authored] internal BannerPlace _bannerPosition = BannerPlace.BottomCenter;

    /// <summary>Shows the first interstitial as soon as it has loaded.</summary>
    [Authored] internal bool _showInterOnStart;

    /// <summary>Shows an interstitial every <see cref="_manualAdLoopDelay"/> seconds.</summary>
    [Authored] internal bool _manualAdLoop;

    [Authored] internal float _manualAdLoopDelay;

    public void ShowInterstitial()
    {
        if (_showInterOnStart)
            _manager?.InterstitialLoaded -= ShowInterstitial;
        _manager?.Show(FullScreenAd.Interstitial);
        Log("Ads.ShowInter");
    }

    /// <param name="complete">Runs for every rewarded ad that is watched to its end, until the next call replaces it.</param>
    public void ShowRewarded(Action? complete)
    {
        if (_manager is null)
            return;

        _manager.RewardedCompleted -= _lastAction;
        _manager.RewardedCompleted += _lastAction = complete;
        _manager.Show(FullScreenAd.Rewarded);
    }

    public void ShowBanner(BannerPlace position)
    {
        HideBanner();
        if (_manager is null)
            return;

        _lastAdView = _manager.CreateAdaptiveBanner();
        _lastAdView.Place = position;
        _lastAdView.IsShowing = true;
    }

    public void HideBanner()
    {
        if (_lastAdView is null)
            return;

        _lastAdView.IsShowing = false;
        _lastAdView.Dispose();
        _lastAdView = null;
    }

    public void Log(string message)
    {
        if (_logEvents)
            Engine.Log.Info(message);
    }

    protected override void OnCreated() => Object.KeepAcrossScenes();

    protected override void OnStarted()
    {
        Device.Ads.RaisesEventsOnMainThread = true;
        Engine.Log.Info("Ads.Start");
        _manager = Device.Ads.BuildManager(idIndex: 0);
        _manager.Initialize();
        _manager.RewardedCompleted += _lastAction;

        if (_showInterOnStart)
            _manager.InterstitialLoaded += ShowInterstitial;
        if (_manualAdLoop)
            Every(_manualAdLoopDelay, ShowInterstitial, firstAfter: _manualAdLoopDelay);
        if (_showBanner)
            ShowBanner(_bannerPosition);
    }

    // Only the end of the launch destroys a service, and another launch in this process must not inherit its ads.
    protected override void OnDestroyed() => (_manager, _lastAdView, _lastAction) = (null, null, null);
}
