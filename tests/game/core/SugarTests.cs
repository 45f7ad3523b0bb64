/*
 * Checks the helpers that act later or through a handle: delayed switches and calls, awaited
 * seconds, tweens under an id, axis proxies and coloured logs. The tests share the pattern of
 * starting something, perhaps destroying its target, and then playing the game past the due time.
 * What counts is which actions still run, which are dropped silently and which log an error.
 */
namespace Kelp.Tests;

public sealed class SugarTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so each one starts with
    /// its own game and Dispose ends it.
    /// </summary>
    private readonly TestLaunch _game = Framework.Launch();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Delayed_switches_run_on_real_time_and_awaited_seconds_on_game_time()
    {
        var target = SceneObject.Create("Target");
        static async Job WaitASecond() => await GameplaySugar.Seconds(1);
        // With game time stopped, the switch still comes back after 1 real second, while the
        // awaited second does not pass. The physics step goes to 0 along with the scale.
        KTime.TimeScale = 0;

        target.Reactivate(delay: 1);
        var waiting = WaitASecond();
        _game.Play(0.9f);
        Assert.False(target.IsOn);
        _game.Play(0.2f);

        Assert.Equal((true, false, 0), (target.IsOn, waiting.IsCompleted, Clock.PhysicsStep));
    }

    [Fact]
    public void A_switch_of_an_object_that_is_gone_fails_only_where_it_was_required()
    {
        var target = SceneObject.Create("Target");
        // By default a switch whose target is gone does nothing. With canBeNull false it logs an
        // ArgumentNullException when it falls due, at 0.5 seconds, and can still name the object.
        target.On(after: 0.1f);
        target.Off(after: 0.5f, canBeNull: false);
        target.DestroyNow();

        _game.Play(0.3f);
        Assert.Empty(_game.Logged);
        _game.ExpectException<ArgumentNullException>();
        _game.Play(0.3f);
        Assert.Contains("Target", Assert.Single(_game.Logged));
    }

    [Fact]
    public void A_delayed_call_is_dropped_when_the_owner_that_it_is_given_is_gone_and_only_then()
    {
        var gone = _game.Add(new Counter());
        var alive = _game.Add(new Counter());
        int captured = 0;
        GameplaySugar.AfterCall(0.1f, gone, gone.Count);
        GameplaySugar.AfterCall(0.1f, gone, () => captured++);
        GameplaySugar.AfterCall(0.1f, alive, alive.Count);
        // Without an owner the call runs even though its component is destroyed, and this is the
        // one call that gone counts. The null action below is accepted too.
        GameplaySugar.AfterCall(0.1f, gone.Count);
        GameplaySugar.AfterCall(0.1f, null);
        gone.Object.Destroy();

        _game.Play(0.2f);

        Assert.Equal((1, 0, 1), (gone.Calls, captured, alive.Calls));
    }

    [Fact]
    public void A_resolver_ends_the_earlier_tween_of_an_id_and_a_killed_punch_leaves_no_trace()
    {
        var (first, second) = (SceneObject.Create("First").Transform, SceneObject.Create("Second").Transform);
        var resolver = CommonLazyFacade._routineResolver;
        resolver.Run(first.TweenPositionY(1, 1), "id");
        // Taking over the id ends the first tween before it has moved anything, so First stays at
        // zero.
        resolver.Run(second.PunchUI(), "id");

        _game.Play(0.1f);
        Assert.Equal(Vector3.Zero, first.Position);
        Assert.NotEqual(Vector3.One, second.LocalScale);
        // Killing to 0 puts the punched scale back to one and frees the id.
        resolver.GetTween("id").KillTo0();

        Assert.Equal(Vector3.One, second.LocalScale);
        Assert.False(resolver.IsTweenPlaying("id"));
    }

    [Fact]
    public void A_proxy_writes_one_axis_and_fails_once_its_target_is_gone()
    {
        var parent = SceneObject.Create("Parent").Transform;
        var child = SceneObject.Create("Child", parent).Transform;
        // The proxy is taken before the position is set, yet writing y keeps the new x and z. It
        // therefore works on the current position and not on a copy from its creation.
        var position = Vector3ClassSugar.Position(child);
        child.Position = new Vector3(1, 2, 3);

        position.y = 7;
        Assert.Equal(new Vector3(1, 7, 3), child.Position);

        // The children are gone at once, within the same frame, so the proxy throws on the next
        // write.
        parent.ClearChildren();
        Assert.Null(parent.GetLastChild());
        Assert.Equal("target", _game.Throws<NullReferenceException>(() => position.x = 0).Message);
    }

    [Fact]
    public void A_colour_gets_its_hash_only_when_it_has_none()
    {
        KLog.PrintRed("Lose");
        KLog.PrintColored("Go", "#00ff00");

        Assert.Equal(["<color=#E22121>Lose</color>", "<color=#00ff00>Go</color>"], _game.Logged);
    }

    private sealed class Counter : Script
    {
        public int Calls { get; private set; }

        public void Count() => Calls++;
    }
}
