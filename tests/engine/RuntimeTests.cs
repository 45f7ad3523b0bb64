/*
 * Pins down what one frame of the runtime does and in which order, along with scene changes,
 * memory, pausing, failing hooks and allocation. Probes write each hook that they hear into the
 * shared list, which a test clears after setup so that only the frames under test remain, and then
 * compares with the full expected sequence. The order matters to game scripts, so a changed
 * sequence here is a change in behaviour for them.
 */
namespace Kelp.Tests;

public class RuntimeTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_frame_runs_in_its_fixed_order()
    {
        using var game = new TestLaunch(TestLaunch.GameOf(
            new("First", () => []), new("Next", () => [Template.Of("New").With(new Probe(_heard, "next"))])));
        var probe = game.Add(new Probe(_heard, "p").When("Started", _ => _heard.Add($"down: {Input.PointerWentDown}")));
        // Both requests are made in the middle of the frame but take effect at its end: the probe
        // is destroyed and the next scene created after the end-of-frame routine.
        probe.When("Frame", _ => Scenes.Load("Next")).When("AfterFrame", _ => probe.Remove());
        // These five are registered in a different order from the one expected, so the result
        // shows the frame's phases and not the order of registration.
        probe.Begin(Note(Wait.EndOfFrame, "end of frame"));
        Tween.Call(0, () => _heard.Add("late tween")).WithTiming(TweenTiming.Late);
        probe.After(0, () => _heard.Add("timer"));
        probe.Begin(Note(Wait.NextFrame, "routine"));
        Tween.Call(0, () => _heard.Add("tween"));
        _heard.Clear();

        // Long enough for two physics steps, hence the doubled entry below.
        game.FrameTime = 0.04f;
        game.Press(Vector2.Zero);

        Assert.Equal(
            [
                "down: True", "p.Started", "p.PhysicsStep", "p.PhysicsStep", "p.Frame", "tween", "timer", "routine",
                "p.AfterFrame", "late tween", "end of frame", "p.Disabled", "p.Destroyed", "next.Created", "next.Enabled",
            ],
            _heard);
    }

    [Fact]
    public void The_interface_hears_a_press_before_scripts_start_and_a_contact_is_reported_between_its_step_and_the_frame()
    {
        var witness = new Witness { Reaction = _ => _heard.Add("contact") };
        using var game = TestLaunch.Of(Pads.Canvas(Pads.Pad(new PressListener(_heard))));
        Toys.Floor(is2D: true).Add(witness);
        // The ball starts low enough to touch the floor within the single step of this frame.
        Toys.Ball(is2D: true, x: 0, y: 0.4f).Object.Add(new Probe(_heard, "p"));
        _heard.Clear();

        // A frame as long as one step runs the physics exactly once.
        game.FrameTime = Clock.PhysicsStep;
        game.Press(Pads.Middle);

        Assert.Equal(["pressed", "p.Started", "p.PhysicsStep", "contact", "p.Frame", "p.AfterFrame"], _heard);
    }

    [Fact]
    public void The_frame_that_changes_the_scene_draws_the_new_one_gives_back_memory_and_writes_what_it_stored()
    {
        // The value is stored when the next scene is created, which is itself late in the frame,
        // so writing to disk must come later still.
        var next = new SceneDefinition("Next", () =>
        [
            Template.Of("Camera")
                .With(new Camera { Background = Color.Red }, new Probe().When("Created", _ => Store.SaveFile.Set("n", 1))),
        ]);
        using var game = new TestLaunch(TestLaunch.GameOf(new("First", () => []), next));

        Scenes.Load("Next");
        game.Step();

        Assert.Equal(Color.Red, game.Runtime.DrawList.Background);
        Assert.Equal(1, game.MemoryGivenBack);
        // A killed game gets no chance to save on quitting, so the value survives only if that
        // frame wrote it.
        game.Relaunch(killed: true);
        Assert.True(Store.SaveFile.Has("n"));
    }

    [Fact]
    public void Memory_is_given_back_at_the_end_of_a_frame_that_asks_and_once_however_often_it_asks()
    {
        using var game = TestLaunch.Of();
        game.Step();
        List<int> givenBackWithinFrames = [];
        // Each frame asks twice. The count is still 0 after the first frame's request and 1 after
        // the second's, so requests wait for the end of the frame and merge: two frames, two
        // collections.
        game.Add(new Probe().When("Frame", _ => Runtime.GiveBackMemory()).When("AfterFrame", _ =>
        {
            givenBackWithinFrames.Add(game.MemoryGivenBack);
            Runtime.GiveBackMemory();
        }));

        game.Step(2);

        Assert.Equal([0, 1], givenBackWithinFrames);
        Assert.Equal(2, game.MemoryGivenBack);
    }

    [Fact]
    public void Memory_is_also_given_back_after_a_minute_in_which_nothing_gave_it_back()
    {
        using var game = TestLaunch.Of();
        game.Step();
        // Subtracted below, so that what the launch gave back does not count.
        int afterLaunch = game.MemoryGivenBack;

        List<int> given = [];
        // The total passes 60 s in the second stretch, at 61. Counting restarts there, so the
        // third stretch reaches only about 57 s and the fourth about 62, which gives the second
        // return.
        foreach (float seconds in (float[])[58, 3, 56, 5])
        {
            game.Play(seconds);
            given.Add(game.MemoryGivenBack - afterLaunch);
        }

        Assert.Equal([0, 1, 1, 2], given);
    }

    [Fact]
    public void Startup_hooks_run_between_creation_and_start_and_see_the_default_frame_time()
    {
        var scene = new SceneDefinition("First", () => [Template.Of("A").With(new Probe(_heard, "a"))]);
        using var game = new TestLaunch(TestLaunch.GameOf(scene) with
        {
            StartupHooks = [() => _heard.Add($"hook at {Clock.FrameTime}")],
        });

        // No frame has run yet, so there is no Started entry, and the hook already finds a usable
        // frame time.
        Assert.Equal(["a.Created", "a.Enabled", "hook at 0.02"], _heard);
    }

    [Fact]
    public void A_paused_game_stands_still_and_quitting_pauses_first()
    {
        using var game = TestLaunch.Of(Template.Of("A").With(new Probe(_heard, "a")));
        game.Step();
        _heard.Clear();

        game.Runtime.SetPaused(true);
        // Pausing twice must be heard once.
        game.Runtime.SetPaused(true);
        game.Play(1);
        game.Runtime.SetPaused(false);
        game.Runtime.Quit();

        Assert.Equal(["a.Paused", "a.Resumed", "a.Paused", "a.Quit"], _heard);
        // Only the frame before the pause counts. The second played while paused adds nothing.
        Assert.Equal(game.FrameTime, Clock.Time);
    }

    [Theory]
    [InlineData("Created")]
    [InlineData("Enabled")]
    [InlineData("Started")]
    [InlineData("PhysicsStep")]
    [InlineData("Frame")]
    [InlineData("AfterFrame")]
    [InlineData("Disabled")]
    [InlineData("Destroyed")]
    public void A_failing_hook_is_logged_with_its_stack_and_the_frame_goes_on(string hook)
    {
        using var game = TestLaunch.Of();
        game.ExpectException<FormatException>();
        // The second probe sits on the same object, to show that a neighbour still hears
        // everything.
        var failing = game.Add(new Probe().When(hook, _ => throw new FormatException()), new Probe(_heard, "next"));

        // Destruction is requested before the frame, so this one frame takes both probes through
        // all their remaining hooks.
        failing.Object.Destroy();
        game.Runtime.Frame(0.02f);

        // The throwing lambda belongs to this test, so the test's name in the entry proves that
        // the stack was logged.
        Assert.Contains(nameof(A_failing_hook_is_logged_with_its_stack_and_the_frame_goes_on), Assert.Single(game.Logged));
        // There are eight hooks in a life. The failing probe misses the one that throws and notes
        // seven; its neighbour notes all eight.
        Assert.Equal((7, 8, true), (failing.Heard.Count, _heard.Count, failing.IsDestroyed));
    }

    [Fact]
    public void A_frame_of_hooks_timers_routines_and_held_input_allocates_nothing()
    {
        using var game = TestLaunch.Of();
        // Spinner supplies the frame hook, since the probe is disabled next.
        var probe = game.Add(new Probe(), new Spinner());
        probe.Enabled = false;
        probe.Every(0.02f, () => { }, firstAfter: 0);
        // More waits than the ten frames stepped, so that the routine does not run out.
        probe.Begin(Enumerable.Repeat(Wait.NextFrame, 100));
        game.Press(Vector2.Zero);

        Assert.Equal(0, Allocations.Of(() => game.Step(10)));
    }

    /// <summary>
    /// The note is made only once the wait is over, so its place in the list shows when that kind
    /// of wait resumes.
    /// </summary>
    private IEnumerable<Wait> Note(Wait after, string what)
    {
        yield return after;
        _heard.Add(what);
    }

    private sealed class PressListener(List<string> heard) : Component, IPointerListener
    {
        public void OnPressed() => heard.Add("pressed");
    }

    private sealed class Spinner : Script
    {
        protected override void OnFrame() => Transform.Angles += Vector3.Forward;
    }
}
