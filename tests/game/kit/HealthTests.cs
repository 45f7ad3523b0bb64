namespace Kelp.Tests;

public sealed class HealthTests : KitTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Damage_hurts_then_kills_once_and_each_shows_its_effect()
    {
        var health = Watched(new Health { _maxPoints = 10, _hitEffect = Effect("Hit"), _deathEffect = Effect("Death") });
        var (wolf, crow) = (SceneObject.Create("Wolf"), SceneObject.Create("Crow"));
        health.Transform.Position = new Vector3(1, 2, 3);

        health.ApplyDamage(wolf, 4);
        health.ApplyDamage(wolf, 6);
        health.ApplyDamage(crow, 1);
        Game.Step();

        Assert.Equal(["6", "Damaged", "0", "Died"], _heard);
        Assert.Equal(["Hit", "Death"], Scenes.All<Tag1>().Select(effect => effect.Object.Name));
        Assert.Equal(new Vector3(1, 2, 3), Scenes.First<Tag1>()!.Transform.Position);
        Assert.Same(wolf, health.LastAttacker);
        Assert.True(health.Object.IsDestroyed);
    }

    [Fact]
    public void Healing_stops_at_the_maximum_which_shared_data_overrides()
    {
        var health = Watched(new Health { _maxPoints = 7, isHealthDataMode = true, _healthData = new() { maxPoints = 50 } });

        health.CurrentPoints = 10;
        health.Heal(30);
        health.Heal(30);
        health.SetMaxPoints(80, needRefill: true);
        health.isHealthDataMode = false;
        health.SetMaxPoints(90, needRefill: false);
        health.Heal(100);

        Assert.Equal(["10", "40", "50", "50", "90"], _heard);
    }

    [Fact]
    public void Misuse_is_refused_and_changes_nothing()
    {
        var health = Watched(new Health { _maxPoints = 10 });

        Assert.Equal("Damage points should be positive!", Refusal(() => health.ApplyDamage(null, 0)));
        Assert.Equal("Heal points should be positive!", Refusal(() => health.Heal(-1)));
        Assert.Equal("Max points should be positive!", Refusal(() => health.SetMaxPoints(0, needRefill: true)));
        Assert.Empty(_heard);

        health.isHealthDataMode = true;
        Assert.Equal("Health data is not attached!", Game.Throws<InvalidOperationException>(() => _ = health.MaxPoints).Message);

        string Refusal(Action misuse) => Game.Throws<ArgumentException>(misuse).Message;
    }

    [Fact]
    public void The_bar_follows_the_points_in_length_and_colour_while_it_is_enabled()
    {
        var (health, fill) = (Game.Add(new Health { _maxPoints = 10 }), new UiImage());
        var bar = new HealthBar { targetHealth = health, fill = fill, gradient = new((0, Color.Black), (1, Color.White)) };
        Game.Add(bar, new UiSlider { Fill = fill }, fill);
        Game.Step();
        Assert.Equal((1, Color.White), (fill.FillAmount, fill.Color));

        health.ApplyDamage(null, 5);
        bar.Enabled = false;
        health.Heal(5);

        Assert.Equal((0.5f, new Color(0.5f, 0.5f, 0.5f)), (fill.FillAmount, fill.Color));
    }

    [Theory]
    [InlineData("Parent", true, true)]
    [InlineData("Child", true, true)]
    [InlineData("Target", false, true)]
    [InlineData("Parent", false, false)]
    public void A_kill_goes_through_a_health_if_it_finds_one_and_else_removes_the_target(string owner, bool search, bool dies)
    {
        var parent = SceneObject.Create("Parent");
        var target = SceneObject.Create("Target", parent.Transform);
        var child = SceneObject.Create("Child", target.Transform);
        var health = new[] { parent, target, child }.Single(one => one.Name == owner).Add(new Health { _maxPoints = 5 });
        var killer = SceneObject.Create("Killer");

        target.Kill(killer, delay: 1, checkHierarchy: search);
        Game.Play(0.9f);
        Assert.False(child.IsDestroyed);
        Game.Play(0.2f);

        Assert.Equal(dies ? killer : null, health.LastAttacker);
        Assert.Equal(owner != "Child", target.IsDestroyed);
    }

    [Fact]
    public void A_delayed_kill_does_nothing_to_a_health_that_has_gone()
    {
        var health = Watched(new Health { _maxPoints = 5 });

        health.Object.KillSelf(delay: 1);
        health.Remove();
        Game.Play(2);

        Assert.Empty(_heard);
        Assert.False(health.Object.IsDestroyed);
    }

    private static Template Effect(string name) => Template.Of(name).With(new Tag1());

    private Health Watched(Health health)
    {
        Game.Add(health);
        health.PointsChanged += () => _heard.Add($"{health.CurrentPoints}");
        health.Damaged += () => _heard.Add("Damaged");
        health.Died += () => _heard.Add("Died");
        return health;
    }
}
