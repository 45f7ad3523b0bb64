/*
 * Shows how money comes in and goes out. The buttons send coins through one flying spawner, which
 * draws them from a pool on a canvas of its own, and the icon in the purse takes them in. The
 * purchase and the rewarded ad change the money directly.
 */
using static Kelp.Showcase.Knickknacks;

namespace Kelp.Showcase;

internal static class MoneyPage
{
    private const int Price = 30;
    private const int Handful = 10;
    private const int AdReward = 50;

    /// <summary>
    /// Looked up at each use, because the gallery puts a new progression database into every level.
    /// </summary>
    private static TrackableValue<float> Money => CommonLazyFacade._db.Money;

    public static IEnumerable<Template> Build() =>
    [
        .. Exhibit.OnTheScreen(
            new(nameof(FlyingUIIcon), "Takes a punch from each coin, beside a MoneyLabel", Purse()),
            new(nameof(Samples), "Sends twenty coins, a second after the page opens", Widgets.Image(MascotArt.Happy, 280)),
            new(nameof(FlyingUISpawner), $"Sends {Handful} coins to the icon", Fountain("Send", settings: null)),
            new(nameof(FlyingUISpawnSettings), "As rain, coins rise and pay nothing", Fountain("Rain", Rain())),
            new(nameof(PurchaseButton), "Works while the money covers its cost", Purchase()),
            new(nameof(AdService), $"A rewarded ad, watched to its end, pays {AdReward}", Button("Watch").OnClick(WatchAd))),

        // It sends its coins from a point of the world: this one lies behind the mascot.
        Template.Of("Source").At(2.66f, 4.9f).With(new Samples()),
        FlyingCoins(),
    ];

    private static Template Purse()
    {
        var bar = Hud.MoneyBar().At(15, 0).Scaled(1.2f);
        var label = bar.Object.First<MoneyLabel>()!;
        // The coins punch the icon as they land, so the label's own punch is turned off to keep
        // the two from mixing.
        label._icon!.Object.Add(new FlyingUIIcon());
        label._punchMode = PunchMode.None;
        return bar;
    }

    private static Template FlyingCoins()
    {
        var coin = Widgets.Image(IconArt.Coin, 90).With(new FlyingUIPoolMember());
        // This one pool must be added to the canvas, listed in the hub and given to the spawner.
        var pool = new Pool { _poolType = new PoolType { poolName = "Coins", memberTemplate = coin, size = 20, lifetime = 1 } };
        var paying = new FlyingUISpawnSettings { amplitude = new(0, 110), needMoneyChange = true };
        return Widgets.Canvas("Flying coins", CanvasOrder.Money)
            .With(pool, new PoolHub { _manualSetupPools = [pool] })
            .With(new FlyingUISpawner { _flyingUIPool = pool, _defaultSpawnSettings = paying });
    }

    private static FlyingUISpawnSettings Rain() => new() { amplitude = new(0, 110), isRainAnimation = true };

    private static Template Fountain(string word, FlyingUISpawnSettings? settings)
    {
        var button = Button(word);
        return button.OnClick(Send);

        // The position is read at the click and belongs to the canvas, hence isPositionUI. With
        // null settings the choice falls to the spawner's default, which pays.
        void Send() =>
            CommonGameplayFacade._flyingSpawner.Spawn(button.Transform.Position, Handful, isPositionUI: true, settings);
    }

    private static Template Purchase()
    {
        var price = Widgets.Lettering("", 56, Palette.Leaf.Deep);
        var button = new PurchaseButton { priceLabel = price, Cost = Price, _disabledAlpha = 0.4f };
        // The click takes the price without looking at the balance: it relies on PurchaseButton to
        // work only while the money covers Cost, so both use Price.
        return Template.Of("Buy")
            .With(new UiBox { Size = new(260, 116) }, new UiImage { Sprite = WindowArt.GreenButton.Face, TakesPointer = true })
            .With(button, new SizeUIAnim())
            .Holding(Words(price))
            .OnClick(() => Money.Value -= Price);
    }

    /// <summary>
    /// The reward sits in the callback, so nothing is paid unless the service calls it. The service
    /// comes from the gallery's boot scene.
    /// </summary>
    private static void WatchAd() => Scenes.First<AdService>()!.ShowRewarded(() => Money.Value += AdReward);
}
