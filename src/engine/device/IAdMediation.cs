namespace Kelp.Engine;

public enum FullScreenAd { Interstitial, Rewarded }

public enum BannerPlace { BottomCenter, TopCenter }

/// <summary>The way to the ad networks.</summary>
public interface IAdMediation
{
    bool RaisesEventsOnMainThread { set; }

    /// <param name="idIndex">Which of the manager ids in the mediation's own settings to use.</param>
    IAdManager BuildManager(int idIndex);
}

public interface IAdManager
{
    event Action? InterstitialLoaded;

    /// <summary>Raised once for each rewarded ad that was watched to its end.</summary>
    event Action? RewardedCompleted;

    /// <summary>Returns at once. The ads load in the background.</summary>
    void Initialize();

    /// <summary>Does nothing unless such an ad is ready.</summary>
    void Show(FullScreenAd ad);

    /// <summary>A new banner as wide as the screen, not yet showing.</summary>
    IBanner CreateAdaptiveBanner();
}

public interface IBanner : IDisposable
{
    BannerPlace Place { set; }

    bool IsShowing { set; }
}
