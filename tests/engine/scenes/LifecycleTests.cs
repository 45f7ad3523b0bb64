/*
 * Checks when and in what order scripts hear their hooks, from waking to destruction and across
 * scene changes. Probes made by Named write "name.Hook" into one shared list, so calls to
 * different scripts keep their true order. When attaches a reaction to a hook, which lets a test
 * act in the middle of a pass. AssertHeard compares the list and empties it, so each call covers
 * only what happened since the one before. Launching wakes the scene, and each Step plays a frame.
 */
namespace Kelp.Tests;

public class LifecycleTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void All_objects_exist_before_the_first_hook_and_wake_in_hierarchy_order()
    {
        int found = 0;
        var last = Named("d");
        using var game = TestLaunch.Of(
            Template.Of("A")
                .With(Named("a").When("Created", _ => (found, last.Enabled) = (Scenes.All<Probe>().Length, false)))
                .Holding(Template.Of("B").With(Named("b").When("Created", self => self.Enabled = true))),
            Template.Of("C").With(Named("c"), last));

        Assert.Equal(4, found);
        AssertHeard("a.Created a.Enabled b.Created b.Enabled c.Created c.Enabled d.Created");
    }

    [Fact]
    public void An_inactive_object_waits_until_it_is_first_activated_and_starts_only_once()
    {
        var parent = Template.Of("Parent").Hidden().Holding(Template.Of("Child").With(Named("a")));
        using var game = TestLaunch.Of(parent);
        // With no physics step, the lists below hold frame hooks only.
        Clock.PhysicsStep = 0;
        game.Step();
        AssertHeard("");

        parent.Object.IsOn = true;
        game.Step();
        AssertHeard("a.Created a.Enabled a.Started a.Frame a.AfterFrame");

        parent.Object.IsOn = false;
        game.Step();
        parent.Object.IsOn = true;
        game.Step();
        // Created and Started are missing the second time, and the frame spent switched off leaves
        // no entry.
        AssertHeard("a.Disabled a.Enabled a.Frame a.AfterFrame");
    }

    /// <summary>
    /// Added during Started, b is still reached by that pass and gets the whole frame. Added during
    /// Frame, the start pass is over, so b only wakes and must wait for the next frame.
    /// </summary>
    [Theory]
    [InlineData("Started", "b.Created b.Enabled b.Started b.Frame b.AfterFrame")]
    [InlineData("Frame", "b.Created b.Enabled")]
    public void A_script_added_in_the_start_pass_starts_in_it_and_a_later_one_waits(string addedIn, string expected)
    {
        using var game = TestLaunch.Of(Template.Of("A").With(new Probe().When(addedIn, self => self.Object.Add(Named("b")))));

        game.Step();

        AssertHeard(expected);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_takes_the_children_and_is_final()
    {
        var child = Named("b");
        var root = Template.Of("A").With(Named("a"))
            .Holding(Template.Of("B").With(child), Template.Of("Never woken").Hidden().With(Named("c")));
        using var game = TestLaunch.Of(root);
        game.Step();
        _heard.Clear();

        Clock.PhysicsStep = 0;
        root.Object.Destroy();
        // The second call must not lead to a second round of hooks.
        root.Object.Destroy();
        Assert.True(child.IsAlive());
        game.Step(2);

        // The hooks run in two passes: both scripts are disabled before either is destroyed. The
        // hidden c never woke and so hears nothing, not even Destroyed, and the second frame adds
        // nothing.
        AssertHeard("a.Frame b.Frame a.AfterFrame b.AfterFrame a.Disabled b.Disabled a.Destroyed b.Destroyed");
        Assert.False(child.IsAlive() || child.Transform.IsAlive() || root.Object.IsAlive());
        Assert.Null(Scenes.First<Probe>());
    }

    [Fact]
    public void What_is_destroyed_at_once_hears_no_more_of_that_frame()
    {
        var victim = Template.Of("B").With(Named("b"));
        using var game = TestLaunch.Of(Template.Of("A").With(new Probe().When("Frame", _ => victim.Object.DestroyNow())), victim);

        game.Step();

        // Disabled and Destroyed come inside A's Frame hook, before b's own turn, so its Frame
        // never comes.
        AssertHeard("b.Created b.Enabled b.Started b.Disabled b.Destroyed");
    }

    [Theory, InlineData(true), InlineData(false)]
    public void The_engine_keeps_no_hold_on_what_is_destroyed(bool is2D)
    {
        using var game = TestLaunch.Of(Template.Of("Camera").With(new Camera()));
        Toys.Floor(is2D);

        // The ball is made in a method of its own, so no local here holds it and hides or fakes a
        // leak.
        var gone = PlayWithABusyBallAndDestroyIt();
        game.Step(3);
        GC.Collect();

        Assert.False(gone.IsAlive);

        WeakReference PlayWithABusyBallAndDestroyIt()
        {
            var ball = Toys.Ball(is2D, 0, 0.6f).Object;
            var probe = ball.Add(new Probe());
            // The timer, the wait, the tween and the sound would all run well beyond the test.
            // Each is a place where the engine could go on holding the ball.
            probe.Every(1, () => { }, firstAfter: 1);
            probe.Begin([Wait.Seconds(100)]);
            ball.Add(new UiImage()).TweenAlpha(0, seconds: 100);
            ball.Add(new SoundSource { Clip = new SoundClip("Hum", seconds: 100, _ => { }), PlaysWhenCreated = true });
            game.Play(0.5f);
            ball.Destroy();
            // A weak reference lets the test ask about the ball without keeping it alive.
            return new WeakReference(ball);
        }
    }

    [Fact]
    public void A_destroyed_object_cannot_be_hung_back_into_the_scene()
    {
        using var game = TestLaunch.Of();
        var (pool, member) = (SceneObject.Create("Pool"), SceneObject.Create("Member"));
        member.DestroyNow();

        member.Transform.SetParent(pool.Transform);

        Assert.Empty(pool.Transform.Children);
    }

    [Fact]
    public void A_scene_change_rebuilds_the_scene_and_spares_only_what_is_kept()
    {
        // The scene is given as a function, so that each load builds new objects.
        using var game = new TestLaunch(TestLaunch.GameOf(new SceneDefinition(
            "Only", () => [Template.Of("A").With(new Probe()).Holding(Template.Of("B").With(new Probe()))])));
        var old = Scenes.All<Probe>();
        // B is kept although its parent A is not, so it has to outlive the branch it hung in.
        old[1].Object.KeepAcrossScenes();
        game.ExpectError("not in the build");

        Scenes.Load("Only");
        // A name that is not known logs an error and must not cancel the load already asked for.
        Scenes.Load("Unknown");
        game.Step();

        // Three probes remain: the kept B and the new A and B.
        Assert.Equal((true, true, 3), (old[0].IsDestroyed, old[1].IsRunning, Scenes.All<Probe>().Length));
    }

    private Probe Named(string name) => new(_heard, name);

    private void AssertHeard(string hooks)
    {
        Assert.Equal(hooks, string.Join(' ', _heard));
        _heard.Clear();
    }
}
