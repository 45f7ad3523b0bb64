/*
 * Plays out a small woodland economy with a worker, a stockpile, a rock to walk round and a beast
 * that frightens. The constructor builds the whole scene for each test, and the fields keep the
 * parts to be watched. Tests add resources, let time run, and follow the worker mainly through its
 * load label, since its text changes with each unit gathered, unloaded or dropped.
 */
namespace Kelp.Tests;

public sealed class GathererTests : IDisposable
{
    /// <summary>
    /// Inside the ground, which reaches 20 each way, but well away from the places where the worker
    /// is busy.
    /// </summary>
    private static readonly Vector3 FarOff = new(18, 0, 18);

    private readonly TextLabel _stock = new();
    private readonly TextLabel _load = new();
    private readonly Walker _walker = new() { Speed = 4 };
    private readonly ParticleEffect _fright = new();
    private readonly Gatherer _worker = new();
    /// <summary>
    /// Disabled so that it stays put until a test moves it or gives it a route.
    /// </summary>
    private readonly Beast _beast = new() { Enabled = false };
    private readonly TestLaunch _game;

    public GathererTests()
    {
        var dropped = new GatherableResource();
        Template.Of("Dropped").With(dropped);
        _game = TestLaunch.Of(
            Template.Of("Camera").With(new Camera()),
            Template.Of("Ground").With(new WalkableGround { Size = new(40, 40) }, new WoodDropper { _template = dropped }),
            Template.Of("Rock").At(0, 0, 10).With(new Obstacle { Radius = 3 }),
            Template.Of("Stock").With(_stock),
            Template.Of("Stockpile").At(-5, 0).With(new StockPile { _stockpileText = _stock }, new Puppet()),
            Template.Of("Beast").At(FarOff).With(_beast, new Walker(), new SphereCollider3D()),
            Template.Of("Worker").With(_worker, _walker, new Puppet(), new SphereCollider3D { Radius = 2, IsTrigger = true })
                .Holding(Template.Of("Load").With(_load, new GatheredText(), _fright)));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_worker_harvests_twenty_at_three_a_second_and_unloads_one_a_frame()
    {
        var tree = AddResource(5, 0, units: 50);
        _game.PlayUntil(() => _load.Text == "1");
        float began = Clock.Time;
        _game.PlayUntil(() => _load.Text == "20");

        // There are 19 gaps between the first unit and the twentieth, each a third of a second and
        // at most one frame late.
        Assert.InRange(Clock.Time - began, 19 / 3f - 0.01f, 19 * (1 / 3f + _game.FrameTime));
        // The tree shrinks to the share it has left, 30 / 50 = 0.6.
        Assert.Equal(("1/2000", new Vector3(0.6f)), (_stock.Text, tree.Transform.LocalScale));

        _game.PlayUntil(() => _load.Text == "19");
        // One unit was gone at "19", so 19 single frames must empty the load exactly. The stock
        // goes from 1 to 21.
        _game.Step(19);

        Assert.Equal(("21/2000", "0"), (_stock.Text, _load.Text));
        Assert.Equal(-4, _worker.Transform.Position.X, 0.1f);
        Assert.Equal(Camera.Main!.ToScreen(new Vector3(-5, 0, 0)), _stock.Transform.Position.XY);
        _game.PlayUntil(() => _load.Text == "1");
    }

    [Fact]
    public void A_worker_goes_on_from_an_emptied_resource_and_waits_when_all_are_gone()
    {
        GatherableResource[] trees = [AddResource(3, 0, units: 2), AddResource(0, -3, units: 3)];

        _game.Play(seconds: 6);

        Assert.All(trees, tree => Assert.False(tree.Object.IsOn));
        // Both trees together give 2 + 3 = 5, less than a full load, so the worker stands waiting
        // with what it has.
        Assert.Equal(("5", null), (_load.Text, _worker.Target));
        Assert.Equal(0, Allocations.Of(() => _game.Step()));
    }

    [Fact]
    public void The_search_picks_among_the_five_nearest_that_hold_something()
    {
        // The trees stand at x = 8 down to 1, and the nearest, index 7, is empty. The five nearest
        // with units are therefore indexes 6 down to 2.
        var trees = Enumerable.Range(1, 8).Select(i => AddResource(9 - i, 0, units: i == 8 ? 0 : 5)).ToArray();
        var search = new SearchForResource(_worker);

        var picked = Enumerable.Range(0, 100).Select(_ =>
        {
            search.Tick();
            return Array.IndexOf(trees, _worker.Target);
        });

        Assert.Equal([2, 3, 4, 5, 6], picked.Distinct().Order().ToArray());
    }

    [Fact]
    public void A_worker_gives_up_what_it_cannot_reach_until_that_is_snapped_to_the_ground()
    {
        // The rock covers z from 7 to 13, so this spot can't be walked to until Snap moves the
        // resource.
        var inRock = AddResource(0, 9, units: 1);
        _game.Play(seconds: 2);

        _game.PlayUntil(() => !_walker.Enabled, withinSeconds: 1);
        Assert.False(inRock.IsDepleted);

        inRock.Snap();
        _game.PlayUntil(() => inRock.IsDepleted, withinSeconds: 2);
    }

    [Fact]
    public void A_beast_makes_a_worker_drop_its_load_and_run_until_three_seconds_after_it_has_gone()
    {
        var tree = AddResource(3, 0, units: 20);
        _game.PlayUntil(() => _load.Text == "7");
        var spot = _worker.Transform.Position;

        _beast.Transform.Position = spot + Vector3.Right;
        _game.PlayUntil(() => _load.Text == "0", withinSeconds: 0.1f);
        Assert.True(_fright.IsPlaying);
        _game.Play(seconds: 3);

        // Fleeing covers 18 units in 3 s, 6 a second against the usual 4, directly away from the
        // beast.
        Assert.Equal(spot.X - 18, _worker.Transform.Position.X, 0.2f);
        _game.PlayUntil(() => _walker.Speed == 4, withinSeconds: 0.4f);
        var dropped = Assert.Single(Scenes.All<GatherableResource>(), resource => resource != tree);
        // Take succeeds once per unit, so seven successes in twenty tries prove that the whole
        // load lies where it was dropped.
        Assert.Equal((spot, 7), (dropped.Transform.Position, Enumerable.Range(0, 20).Count(_ => dropped.Take())));
    }

    [Fact]
    public void The_beast_walks_its_route_from_the_second_point_round_and_round()
    {
        Vector3[] route = [new(10, 0, -10), new(15, 0, -10), new(15, 0, -5)];
        // The route is set while the beast is still disabled, so it has its points before it first
        // moves.
        _beast._destinations = Array.ConvertAll(route, point => Template.Of("Point").At(point).Transform);
        _beast.Transform.Position = new Vector3(18, 0, -18);
        _beast.Enabled = true;

        var visited = Enumerable.Range(0, 4).Select(_ =>
        {
            // Waiting to be clear of all points first keeps one arrival from being counted twice.
            _game.PlayUntil(() => NearPoint() < 0);
            _game.PlayUntil(() => NearPoint() >= 0);
            return NearPoint();
        });

        Assert.Equal([1, 2, 0, 1], visited.ToArray());

        // The points are at least 5 apart, so at most one lies within 1.2.
        int NearPoint() => Array.FindIndex(route, point => point.DistanceTo(_beast.Transform.Position) < 1.2f);
    }

    private GatherableResource AddResource(float x, float z, int units)
    {
        var resource = _game.Add(new GatherableResource { _totalAvailable = units });
        resource.Transform.Position = new Vector3(x, 0, z);
        return resource;
    }
}
