/*
 * Follows coins from a pool as they fly across the UI to an icon and add to the stored money on
 * arrival. The constructor builds a camera, a pool with its spawner, and the icon, then installs
 * flight settings that the tests go on changing. Arrival is judged by time: a flight takes the set
 * duration, while the pool takes a member back after one second.
 */
namespace Kelp.Tests;

public sealed class FlyingCoinTests : IDisposable
{
    private readonly FlyingUIIcon _icon = new();
    private readonly FlyingUISettings _flight = new() { animationsDuration = 0.5f, rainAmplitude = new(100) };
    private readonly TestLaunch _game;

    public FlyingCoinTests()
    {
        var coin = Template.Of("Coin").With(new FlyingUIPoolMember());
        var pool = new Pool { _poolType = new() { memberTemplate = coin, lifetime = 1 } };
        var spawner = new FlyingUISpawner { _flyingUIPool = pool, _defaultSpawnSettings = new() { needMoneyChange = true } };
        _game = Framework.Launch(
            Template.Of("Camera").With(new Camera()),
            Template.Of("Coins").With(pool, spawner),
            Template.Of("Icon").At(900, 1800).With(_icon));
        // The same object stays in the field, so a test can change the duration between two
        // spawns.
        SettingsFacade._coreData.flyingUISettings = _flight;
    }

    private static FlyingUISpawner Spawner => CommonGameplayFacade._flyingSpawner;

    private static float Money => CommonLazyFacade._db.Money.Value;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Coins_fly_from_a_point_of_the_world_to_the_icon_and_pay_on_arrival()
    {
        Spawner.Spawn(new Vector3(1, 0, 0), count: 20);
        var coins = Scenes.All<FlyingUIPoolMember>();
        Assert.All(coins, coin => Assert.Equal(new Vector3(660, 960, 0), coin.Transform.Position));

        _game.Play(0.45f);
        Assert.Equal(0, Money);
        _game.Play(0.1f);
        // Twenty coins worth 1 each, paid at the end of the 0.5 second flight and not at the
        // spawn.
        Assert.Equal(20, Money);
        Assert.All(coins, coin => Assert.Equal(_icon.Transform.Position, coin.Transform.Position));
        Assert.InRange(_icon.Transform.LocalScale.X, 1.001f, 1.2f);

        // Punches the icon again while the arrival still stretches it; it must come back to
        // exactly its resting size.
        _icon.Punch();
        _game.Play(1);
        Assert.Equal(Vector3.One, _icon.Transform.LocalScale);
    }

    [Fact]
    public void The_demonstration_sends_twenty_coins_at_once_after_a_second()
    {
        _game.Add(new Samples()).Transform.Position = Vector3.Right;

        _game.PlayUntil(() => Scenes.First<FlyingUIPoolMember>() is not null);

        Assert.Equal(1, Clock.Time, 0.02f);
        Assert.Equal(Enumerable.Repeat(660f, 20), Scenes.All<FlyingUIPoolMember>().Select(coin => coin.Transform.Position.X));
    }

    [Fact]
    public void A_coin_taken_back_in_flight_pays_its_own_worth_when_it_next_rises_as_rain()
    {
        // Longer than the pool's one-second lifetime, so the coin is taken back before it can
        // arrive or pay.
        _flight.animationsDuration = 3;
        Spawner.Spawn(Vector3.Zero, settings: new() { needMoneyChange = true, moneyAddPerEach = 5 });
        _game.Play(1.5f);
        Assert.Equal(0, Money);

        _flight.animationsDuration = 0.5f;
        // These settings ask for no money change, so the 5 paid below was carried over from the
        // interrupted flight.
        Spawner.Spawn(new Vector3(10, 20, 0), isPositionUI: true, new() { isRainAnimation = true, swift = Vector3.Right });
        _game.Play(0.9f);

        Assert.Equal(5, Money);
        // The start is already in UI units: 10 + 1 from the shift, and 20 + 100 from the rain
        // amplitude.
        Assert.Equal(new Vector3(11, 120, 0), Scenes.First<FlyingUIPoolMember>()!.Transform.Position);
        Assert.Contains("You should increase number of ui coins in pool", _game.Logged);
    }
}
