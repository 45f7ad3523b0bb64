/*
 * Builds a page of nine small demonstrations of components that create things at run time. Build
 * pairs each builder's Template with a name and a caption and hands them all to
 * Exhibit.InTheWorld. Several builders share Spout, a ringed source at the top, Drop, a token that
 * falls, and Source, a plain timer. Where a key or a beat must reach a component, it is made first
 * and kept in a local, so that the handler and the object hold the same instance.
 */
using static Kelp.Showcase.Knickknacks;

namespace Kelp.Showcase;

internal static class SpawnersPage
{
    private const float Top = 1.1f;
    private const float FallSeconds = 1.6f;

    public static IEnumerable<Template> Build() => Exhibit.InTheWorld(
        new(nameof(TimeSpawner), "At random intervals", Drip()),
        new(nameof(TemplateSpawner), Exhibit.Keyed(Key.T, "one of its templates"), Assortment()),
        new(nameof(CloneSpawner), Exhibit.Keyed(Key.C, "a copy of a child"), Clones()),
        new(nameof(ObjectPool), Exhibit.Keyed(Key.O, "three copies, used in turn"), Recycler()),
        new(nameof(ClickSpawner), "Click anywhere", Spout(new ClickSpawner { _template = Drop(8) })),
        new(nameof(TimeSpawnTrigger), "Once, after two seconds", Latecomer()),
        new(nameof(Lifetimer), "Each lasts from one to three seconds", Mayflies()),
        new(nameof(RandomForcesApplier), "A shove and a spin for each", Scatterer()),
        new(nameof(FastConfettiMaker), "Bursts from a Pool of its PoolHub", Bursts()));

    /// <summary>
    /// The speed is 2 * 1.1 / 1.6 = 1.375, so a token that sets off at the spout has reached -Top
    /// just when its 1.6 seconds are up.
    /// </summary>
    private static Template Drop(int look) => Token(look, size: 0.7f)
        .With(new AxisMover { _axis = Vector3.Down, _speed = 2 * Top / FallSeconds }, Lasting(FallSeconds));

    private static Template Spout(params IEnumerable<Component> spawner) => Template.Of("Spout").At(0, Top).With(spawner)
        .With(new SpriteRenderer { Sprite = EffectArt.Ring, Size = new(1), Order = -1 });

    private static Template Drip() => Spout(new TimeSpawner { template = Drop(0), _delayBetweenSpawns = new(0.5f, 1) });

    private static Template Assortment()
    {
        var trigger = new SpawnTrigger();
        return Spout(new TemplateSpawner { _templates = [Drop(1), Drop(2), Drop(3)] }, trigger, OnKey(Key.T, trigger.Fire));
    }

    /// <summary>The children stand still, so each copy is sent on its way here.</summary>
    private static Template Clones()
    {
        var spawner = new CloneSpawner();
        return Spout(spawner, OnKey(Key.C, Clone)).Holding(Token(4, size: 0.7f).At(-1.05f, 0), Token(5, size: 0.7f).At(1.05f, 0));

        void Clone()
        {
            var clone = spawner.Spawn();
            // The children are given no lifetime, so the end of this tween is what removes a copy.
            // Without it, copies would gather at the bottom.
            clone.Transform.TweenLocalPosition(Vector3.Down * 2 * Top, FallSeconds).Then(clone.Destroy);
        }
    }

    private static Template Recycler()
    {
        var pool = new ObjectPool();
        // Init fills the pool when the object starts. Place then draws on it, both from the key
        // and on a beat of 0.8 seconds.
        return Template.Of("Pool").With(pool, OnKey(Key.O, Place), Metronome.Repeating(0.8f, Place))
            .With(new DoActionOnStart { action = { () => pool.Init(Token(6, size: 0.8f), size: 3) } });

        void Place() => pool.Spawn().Transform.LocalPosition = KMath.RandomPointInsideBox2D(1);
    }

    private static Template Latecomer() => Template.Of("Latecomer").With(
        new TemplateSpawner { _templates = [Token(IconArt.Trophy, size: 2).With(new PopInWhenShown())] },
        new TimeSpawnTrigger { _delayBetweenSpawns = 2 });

    /// <summary>
    /// One is born about every 0.4 seconds and lasts from 1 to 3, so between two and eight are
    /// about at a time.
    /// </summary>
    private static Template Mayflies() => Source(period: 0.4f, Token(7, size: 0.6f)
        .With(new Lifetimer { lifetime = new(1, 3) }, new RandomSwiftApplier { _amplitude = 1.1f }, new PopInWhenShown()));

    private static Template Scatterer() => Source(period: 0.5f, Die(Palette.Orange.Main, size: 0.45f)
        .With(new Body3D { UsesGravity = false }, new BoxCollider3D { IsTrigger = true }, Lasting(1.4f))
        .With(new RandomForcesApplier { _forceRange = 0.85f, _torqueRange = 0.15f }));

    private static Template Source(float period, Template template) =>
        Template.Of("Source").With(new TimeSpawner { template = template, _delayBetweenSpawns = new(period) });

    private static Template Bursts()
    {
        var sparkles = Effects.Sparkles(radius: 0.7f);
        sparkles.PlaysWhenEnabled = true;
        var burst = Template.Of("Burst").With(new PoolMember(), sparkles);
        // Bursts start 0.35 seconds apart and last 1. The first, begun at 0, is over before the
        // fourth is due at 1.05, so three members are enough.
        var bursts = new PoolType { poolName = "Bursts", memberTemplate = burst, size = 3, lifetime = 1 };
        return Template.Of("Bursts")
            .With(new PoolHub(), new FastConfettiMaker { vfx = bursts, _spawnDelay = 0.35f, _spawnRange = 0.4f });
    }
}
