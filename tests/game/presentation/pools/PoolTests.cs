/*
 * Spawns members of one small pool type through a hub, a hand-made pool and a confetti maker, and
 * follows when they switch off and return. Every case has its own launch and pool type.
 */
namespace Kelp.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly TestLaunch _game = Framework.Launch();
    private readonly PoolType _sparks = new()
    {
        poolName = "Sparks",
        memberTemplate = Template.Of("Spark").With(new PoolMember()),
        size = 2,
        lifetime = 1,
    };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pool_grows_on_demand_and_reuses_members_in_the_order_of_their_return()
    {
        var hub = _game.Add(new PoolHub());
        // The pool type has size 2, so the third spawn forces the pool to grow.
        SceneObject[] first = [Spawn(), Spawn(), Spawn()];
        var pool = hub.ChildrenGet<Pool>()!;
        // Two seconds replace the lifetime of one, so this member returns last and is reused last.
        first[0].Get<PoolMember>()!.HideAfter(pool, 2);

        _game.Play(1.5f);
        Assert.Equal([true, false, false], first.Select(member => member.IsOn));
        _game.Play(1);

        Assert.Equal([first[1], first[2], first[0]], [Spawn(), Spawn(), Spawn()]);
        Assert.Equal(("Sparks", 3), (pool.Object.Name, pool.Transform.Children.Count));

        SceneObject Spawn() => hub.Spawn(_sparks, Vector3.One);
    }

    [Fact]
    public void The_hub_fills_a_hand_made_pool_and_spawns_from_it()
    {
        var pool = _game.Add(new Pool { _poolType = _sparks });
        var hub = _game.Add(new PoolHub { _manualSetupPools = [pool] });

        Assert.Equal([false, false], pool.Transform.Children.Select(member => member.Object.IsOn));
        Assert.Same(pool.Transform, hub.Spawn(_sparks, Vector3.Zero).Transform.Parent);
    }

    [Fact]
    public void Confetti_lands_around_its_maker_until_that_is_once_found_disabled()
    {
        var maker = _game.Add(new FastConfettiMaker { vfx = _sparks, _spawnDelay = 0.2f, _spawnRange = 1 });
        maker.Transform.Position = new Vector3(50, 0, 0);

        // At 0.2 seconds apart, five bursts in 0.9 seconds mean that the first comes at once. None
        // has reached its lifetime of one second yet.
        _game.Play(0.9f);
        var bursts = Scenes.All<PoolMember>();
        Assert.Equal(5, bursts.DistinctBy(burst => burst.Transform.Position).Count());
        Assert.All(bursts, burst => Assert.InRange(burst.Transform.Position.X, 49, 51));

        maker.Enabled = false;
        // This outlasts one spawn delay, so the maker meets its disabled state and stops for good.
        // The last second lets the remaining bursts expire.
        _game.Play(0.3f);
        maker.Enabled = true;
        _game.Play(1);
        Assert.Empty(Scenes.All<PoolMember>());
    }
}
