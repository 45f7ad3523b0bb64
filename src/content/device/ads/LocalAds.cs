/*
 * Plays the ad network's part with cards from AdScreens. A manager keeps the set of ads that are
 * ready: Load adds one after a wait, Show takes it out, and the end of its card starts the next
 * Load. Until Initialize has run and the wait is over, Show does nothing.
 */
namespace Kelp.Content;

/// <summary>Mediates between the game and one network, whose every ad is a placeholder.</summary>
internal sealed class LocalAds : IAdMediation
{
    /// <summary>They are raised there either way: there is no other thread.</summary>
    public bool RaisesEventsOnMainThread { get; set; }

    public IAdManager BuildManager(int idIndex) => new Manager();

    private sealed class Manager : IAdManager
    {
        private const float LoadingSeconds = 0.5f;

        private readonly HashSet<FullScreenAd> _ready = [];

        public event Action? InterstitialLoaded;

        public event Action? RewardedCompleted;

        public void Initialize()
        {
            _ = Load(FullScreenAd.Interstitial);
            _ = Load(FullScreenAd.Rewarded);
        }

        public void Show(FullScreenAd ad)
        {
            // Remove tests and uses up the ad in one step, so a second Show before the next load
            // ends returns here, without an event.
            if (!_ready.Remove(ad))
                return;

            var card = ad == FullScreenAd.Rewarded
                ? AdScreens.Rewarded(() => RewardedCompleted?.Invoke())
                : AdScreens.Interstitial();
            // Reloading waits for the card to go, however it was closed, and whether or not the
            // reward was earned.
            card.Object.First<Dialog>()!.Destroyed += () => _ = Load(ad);
            Scenes.Add(card);
        }

        public IBanner CreateAdaptiveBanner() => new Banner();

        /// <summary>
        /// Only an interstitial announces that it is ready. A rewarded ad joins the set silently.
        /// </summary>
        private async Job Load(FullScreenAd ad)
        {
            await Wait.RealSeconds(LoadingSeconds);
            _ready.Add(ad);
            if (ad == FullScreenAd.Interstitial)
                InterstitialLoaded?.Invoke();
        }
    }

    private sealed class Banner : IBanner
    {
        private readonly UiBox _strip = new();
        private readonly SceneObject _canvas;

        public Banner()
        {
            // Hidden until IsShowing is set.
            var canvas = AdScreens.Banner(_strip).Hidden();
            Scenes.Add(canvas);
            _canvas = canvas.Object;
            _canvas.KeepAcrossScenes();
        }

        public BannerPlace Place
        {
            // Anchor and pivot move together, which keeps the strip flush with its edge. Any place
            // but TopCenter means the bottom.
            set => _strip.Anchor = _strip.Pivot = value == BannerPlace.TopCenter ? UiPoint.Top : UiPoint.Bottom;
        }

        public bool IsShowing { set => _canvas.IsOn = value; }

        public void Dispose() => _canvas.Destroy();
    }
}
