/*
 * Runs the ad service against a recording double and compares the calls it makes, in order. The
 * double is handed over as the device's ad mediation when a game is launched, and it serves as its
 * own manager. Banners write into the same list, so calls to different objects keep their common
 * order. Loaded and completed ads are imitated by raising the double's events.
 */
namespace Kelp.Tests;

public class AdServiceTests
{
    private readonly NotedAds _ads = new();

    [Fact]
    public void Each_service_that_starts_builds_a_manager_and_replaces_the_banner()
    {
        var first = new AdService();
        using var game = Launch(first);
        // The service has not started yet, so these three requests must reach nobody. The place
        // asked for is lost too: the first banner appears at the bottom.
        first.ShowBanner(BannerPlace.TopCenter);
        first.ShowRewarded(() => { });
        first.ShowInterstitial();
        Assert.Empty(_ads.Calls);

        game.Step();
        // A second service in the same game builds its own manager, then hides and disposes the
        // old banner before it creates a new one.
        game.Add(new AdService { _bannerPosition = BannerPlace.TopCenter });
        game.Step();

        Assert.Equal(
            "main thread, build 0, initialize, banner, BottomCenter, show, "
            + "main thread, build 0, initialize, hide, dispose, banner, TopCenter, show",
            string.Join(", ", _ads.Calls));
    }

    [Fact]
    public void Only_the_latest_reward_callback_runs_and_it_runs_for_every_completed_ad()
    {
        var (service, rewards) = (new AdService(), new List<string>());
        using var game = Launch(service);
        game.Step();

        service.ShowRewarded(() => rewards.Add("first"));
        service.ShowRewarded(() => rewards.Add("second"));
        // The callback is kept after it has run, so the second completed ad calls it again.
        _ads.CompleteRewarded();
        _ads.CompleteRewarded();

        Assert.Equal(["second", "second"], rewards);
    }

    [Fact]
    public void An_interstitial_on_start_follows_the_first_load_only()
    {
        using var game = Launch(new AdService { _showInterOnStart = true, _showBanner = false, _logEvents = false });
        game.Step();

        _ads.LoadInterstitial();
        // The first load already showed the interstitial, so this one must add no call.
        _ads.LoadInterstitial();

        Assert.Equal(["main thread", "build 0", "initialize", "Interstitial"], _ads.Calls);
        Assert.Equal(["Ads.Start"], game.Logged);
    }

    [Fact]
    public void The_manual_loop_goes_on_across_scenes()
    {
        using var game = Launch(new AdService { _manualAdLoop = true, _manualAdLoopDelay = 2 });
        game.Play(1.9f);
        Assert.DoesNotContain("Interstitial", _ads.Calls);

        // The next scene is empty, so the service has to outlive its own scene. Its loop keeps its
        // phase: 1.9 + 4.3 = 6.2 seconds cover the turns at 2, 4 and 6.
        Scenes.Load("Next");
        game.Play(4.3f);

        Assert.Equal(3, _ads.Calls.Count(call => call == "Interstitial"));
    }

    private TestLaunch Launch(AdService service) => new(
        TestLaunch.GameOf(new("First", () => [Template.Of("Ads").With(service)]), new("Next", () => [])) with
        {
            Device = () => new DeviceServices { Ads = _ads },
        });

    private sealed class NotedAds : IAdMediation, IAdManager
    {
        public event Action? InterstitialLoaded;

        public event Action? RewardedCompleted;

        public List<string> Calls { get; } = [];

        public bool RaisesEventsOnMainThread { set => Calls.Add(value ? "main thread" : "any thread"); }

        /// <summary>
        /// Returning the double itself lets the manager's calls land in the same list.
        /// </summary>
        public IAdManager BuildManager(int idIndex) => Note($"build {idIndex}");

        public void Initialize() => Note("initialize");

        public void Show(FullScreenAd ad) => Note($"{ad}");

        /// <summary>
        /// The word is noted before the banner gets the list, so "banner" precedes its place and
        /// visibility.
        /// </summary>
        public IBanner CreateAdaptiveBanner() => new NotedBanner(Note("banner").Calls);

        public void LoadInterstitial() => InterstitialLoaded?.Invoke();

        public void CompleteRewarded() => RewardedCompleted?.Invoke();

        private NotedAds Note(string call)
        {
            Calls.Add(call);
            return this;
        }
    }

    private sealed class NotedBanner(List<string> calls) : IBanner
    {
        public BannerPlace Place { set => calls.Add($"{value}"); }

        public bool IsShowing { set => calls.Add(value ? "show" : "hide"); }

        public void Dispose() => calls.Add("dispose");
    }
}
