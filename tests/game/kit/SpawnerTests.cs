/*
 * Covers the pool and the spawners that copy templates, by counting or comparing the objects they
 * hand out. Marked gives its template a Tag1, and Spawned counts the Tag1 components found in the
 * scenes. Timed spawners are judged by the simulated clock.
 */
using static Kelp.Tests.Toys;

namespace Kelp.Tests;

public sealed class SpawnerTests : KitTest
{
    private static int Spawned => Scenes.All<Tag1>().Length;

    [Fact]
    public void A_pool_comes_round_to_its_first_object_and_stops_it_where_it_is()
    {
        var pool = Game.Add(new ObjectPool());
        pool.Init(Marked().With(new Body3D()), size: 2);
        // Objects waiting in the pool don't count as spawned.
        Assert.Equal(0, Spawned);
        var (first, second) = (pool.Spawn(), pool.Spawn());
        Game.Play(0.5f);
        var fallenTo = first.Transform.Position;

        // With a size of 2, the third call takes back the first object, at rest where it had
        // fallen to, while the second keeps falling.
        Assert.Same(first, pool.Spawn());
        Assert.Equal((fallenTo, Vector3.Zero), (first.Transform.Position, first.Get<Body3D>()!.Velocity));
        Assert.True(second.Get<Body3D>()!.Velocity.Y < -1);

        pool.Init(Marked(), size: 1);
        Game.Step();
        // Only the new object is left under the pool, so a second Init clears away the earlier
        // ones.
        Assert.Same(pool.Spawn().Transform, Assert.Single(pool.Transform.Children));
    }

    [Fact]
    public void A_spawner_with_nothing_to_hand_out_says_so()
    {
        var pool = Game.Add(new ObjectPool { _template = Marked() });
        Assert.Equal("Object pool isn't initialized!", Game.Throws<InvalidOperationException>(() => pool.Spawn()).Message);

        pool.Init(Marked(), size: 0);
        Assert.Equal("Object pool is empty!", Game.Throws<InvalidOperationException>(() => pool.Spawn()).Message);

        // The error must be announced before the step in which the spawner starts.
        Game.ExpectError("No children in spawner!");
        Game.Add(new CloneSpawner());
        Game.Step();
    }

    [Fact]
    public void A_clone_spawner_copies_its_first_children_and_never_a_copy()
    {
        var spawner = new CloneSpawner();
        Put(Template.Of("Spawner").At(1, 2).With(spawner).Holding(Numbered(2)));
        Game.Step();

        var names = new HashSet<string>();
        for (int i = 0; i < 30; i++)
        {
            var copy = spawner.Spawn();
            names.Add(copy.Name);
            // Renaming exposes a copy used as a source: its own copy would add "Copy" to the
            // names.
            copy.Name = "Copy";
        }

        Assert.Equal(["1", "2"], names.Order());
    }

    [Fact]
    public void A_timed_trigger_asks_its_spawner_once()
    {
        var trigger = new TimeSpawnTrigger { _delayBetweenSpawns = 2 };
        Put(Template.Of("Spawner").At(1, 2).Turned(y: 90).With(trigger, new TemplateSpawner { _templates = [Marked()] }));

        Game.Play(1.9f);
        Assert.Equal(0, Spawned);
        // By 6.9 s the delay of 2 has passed three times, yet one copy is all there is.
        Game.Play(5);

        var copy = Assert.Single(trigger.Transform.Children);
        AssertNear(new Vector3(1, 2, 0), copy.Position);
        AssertNear(Vector3.Forward, copy.Forward);
    }

    [Fact]
    public void A_time_spawner_begins_at_once_and_keeps_its_gaps_within_the_range()
    {
        Game.Add(new TimeSpawner { template = Marked(), _delayBetweenSpawns = new(1, 3) });
        Game.Step();
        Assert.Equal(1, Spawned);

        for (int count = 2; count < 8; count++)
        {
            float last = Clock.Time;
            Game.PlayUntil(() => Spawned == count);
            // The extra 0.02 allows for a spawn that waits for the next frame.
            Assert.InRange(Clock.Time - last, 1, 3.02f);
        }
    }

    private static Template Marked() => Template.Of("Marked").With(new Tag1());
}
