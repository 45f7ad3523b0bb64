/*
 * Moves visitors onto pickups at the origin and checks what the touch brings about. Visit holds a
 * visitor there for 0.1 s and then 0.1 s far away, so two visits make two separate touches.
 */
using static Kelp.Tests.Toys;

namespace Kelp.Tests;

public sealed class PickupTests : KitTest
{
    [Fact]
    public void A_coin_pays_once_however_often_it_is_touched_and_is_gone_a_second_later()
    {
        var sparkle = Put(Template.Of("Sparkle").Hidden());
        var coin = Game.Add(new Coin { _cost = 3, _pickEffect = sparkle }, Trigger());
        var picker = new CollectablesPicker();
        var (visitor, picks) = (Visitor(picker), new List<SceneObject>());
        picker.Picked += picks.Add;

        Visit(visitor);
        Visit(visitor);

        Assert.Equal(3, CommonLazyFacade._db.Money.Value);
        Assert.Equal([visitor], picks);
        Assert.True(sparkle.IsOn);
        Assert.Equal("Already picked!", Game.Throws<InvalidOperationException>(() => coin.Pick(visitor)).Message);
        Assert.False(coin.IsDestroyed);
        // The two visits took 0.4 s from the first touch, and 0.7 more passes the one second.
        Game.Play(0.7f);
        Assert.True(coin.IsDestroyed);
    }

    [Fact]
    public void A_cure_heals_its_picker_and_with_a_negative_lifetime_stays()
    {
        var cure = Game.Add(new InstantCureBonus { _healPoints = 3, _lifeTimeAfterPick = -1 }, Trigger());
        var health = new Health { _maxPoints = 10 };
        var visitor = Visitor(health, new CollectablesPicker());
        // Set below the maximum of 10, so that the cap can't hide part of the healing: 2 + 3 = 5.
        health.CurrentPoints = 2;

        Visit(visitor);
        Game.Play(2);

        Assert.Equal(5, health.CurrentPoints);
        Assert.False(cure.IsDestroyed);
    }

    [Fact]
    public void A_magnet_waits_for_the_player_and_then_flies_at_it_ever_faster()
    {
        var magnet = Game.Add(new MagnetizeToPlayer(), new SphereCollider3D { IsTrigger = true, Radius = 5 });
        var player = Visitor(new Player());
        Visit(Visitor());
        Assert.Equal(Vector3.Zero, magnet.Transform.Position);

        player.Transform.Position = new Vector3(4, 0, 0);
        Game.PlayUntil(() => magnet.Transform.Position != Vector3.Zero, withinSeconds: 0.1f);
        Game.Step();

        // PlayUntil stops at the first movement and Step adds one more. The two steps are 0.101
        // and 0.101 * 1.01 = 0.10201, each 1% longer than the last.
        AssertNear(new Vector3(0.101f + 0.10201f, 0, 0), magnet.Transform.Position, within: 1e-5f);
    }
}
