/*
 * Pushes game states through the shared state machine and checks which are accepted, who hears
 * them and in what order. Handlers and listener components write to one list, so its order is the
 * order of dispatch across them. The tests also cover destruction in the middle of a dispatch, the
 * count of subscriptions left behind and the history of states, which must not hold on to the
 * state objects.
 */
using System.Runtime.CompilerServices;

namespace Kelp.Tests;

public sealed class GameStateMachineTests : IDisposable
{
    private readonly TestLaunch _game = Framework.Launch();
    private readonly List<string> _heard = [];

    private static GameStateMachine Bus => CommonLazyFacade._stateMachine;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("SceneLoading", true)]
    [InlineData("BallMergeState BallMergeState", true)]
    [InlineData("LoseState BallMergeState WinState", true)]
    [InlineData("RunningState LevelActivate RunningState", true)]
    [InlineData("LevelActivate LevelActivate", false)]
    [InlineData("LoseState WinState", false)]
    [InlineData("WinState LoseState", false)]
    [InlineData("SceneLoading BallMergeState", false)]
    public void Only_the_last_state_decides_what_may_follow(string pushes, bool lastIsAccepted)
    {
        string[] names = pushes.Split(' ');
        // Refused cases need at least two names, since the expected message names the last state
        // and the one before it.
        if (!lastIsAccepted)
            _game.ExpectError($"{names[^1]} can't go after {names[^2]}");
        // A handler for the base type hears derived states too, and Last already names the new
        // state when it runs.
        Bus.On<GameState>(() => _heard.Add($"{Bus.Last}"));

        foreach (string name in names)
            Bus.Push((GameState)Activator.CreateInstance(typeof(GameState).Assembly.GetType($"Kelp.Core.{name}")!)!);

        string[] accepted = lastIsAccepted ? names : names[..^1];
        Assert.Equal(accepted, Bus.PushedStatesNames);
        Assert.Equal(accepted, _heard);
    }

    [Fact]
    public void A_push_from_a_handler_is_dispatched_in_full_before_the_next_handler()
    {
        Bus.On<GameState>(() => _heard.Add($"any, last {Bus.Last}"));
        Bus.On<RunningState>(() => Bus.Push(new ChestState()));
        Bus.On<RunningState>(() => _heard.Add($"running, last {Bus.Last}"));
        Bus.On<ChestState>(() => _heard.Add("chest"));

        Bus.Push(new RunningState());

        // Handlers of the exact type run before those of the base type. The first running handler
        // pushes a chest, which is heard by both its handlers at once; then the running dispatch
        // goes on, with Last still naming the chest.
        Assert.Equal(["chest", "any, last ChestState", "running, last ChestState", "any, last ChestState"], _heard);
        Assert.True(Bus.WasAny<WinState, RunningState>());
        // The history matches exact types, so asking for the base type finds nothing although two
        // states were pushed.
        Assert.False(Bus.Was<GameState>());
    }

    [Fact]
    public void A_dispatch_passes_failing_and_empty_entries_in_silence_and_reaches_late_subscribers()
    {
        _game.ExpectException<DivideByZeroException>();
        Bus.On<WinState>(() => throw new DivideByZeroException());
        Bus.On<WinState>(null);
        // Subscribes during the dispatch, and the new handler is still reached by that same
        // dispatch.
        Bus.On<WinState>(() => Bus.On<WinState>(() => _heard.Add("late")));

        _game.Tap(Key.Space);

        Assert.Equal(["late"], _heard);
        Assert.Empty(_game.Logged);
        // The throwing, the subscribing and the late handler; the null one is not counted.
        Assert.Equal(3, Bus.SubscriptionCount);
    }

    [Fact]
    public void Users_hear_in_the_order_in_which_they_bound_and_each_hears_the_finish_after_the_loss()
    {
        var (early, late) = (new Listener("early", _heard), new Listener("late", _heard));
        // Reading the property binds this listener, which puts it ahead of the other although it
        // is added to the game after it. Without this line the order would turn round.
        _ = early.StateMachine;
        _game.Add(late, early);

        Bus.Push(new LoseState());

        Assert.Equal(["early lose", "early finish", "late lose", "late finish"], _heard);
    }

    [Fact]
    public void A_user_destroyed_during_a_dispatch_hears_no_more_and_the_others_keep_their_turn()
    {
        var first = _game.Add(new Listener("first", _heard));
        var doomed = new Listener("doomed", _heard);
        // Subscribed between the first listener and the next, so it runs when the first has heard
        // both its calls and the doomed one, added last, has heard none. The next listener must
        // not be skipped when entries around it vanish.
        Bus.On<LoseState>(() =>
        {
            first.Object.DestroyNow();
            doomed.Object.DestroyNow();
        });
        _game.Add(new Listener("next", _heard));
        _game.Add(doomed);

        Bus.Push(new LoseState());

        Assert.Equal(["first lose", "first finish", "next lose", "next finish"], _heard);
    }

    [Fact]
    public void The_bus_keeps_no_subscription_of_users_that_have_come_and_gone()
    {
        _game.Add(new Listener("resident", _heard));
        // Taken with the resident alone, so that whatever the visitors leave behind shows as a
        // difference.
        int before = Bus.SubscriptionCount;

        for (int i = 0; i < 10_000; i++)
        {
            _game.Add(new Listener("visitor", _heard)).Object.Destroy();
            _game.Step();
        }

        Assert.Equal((14, 14), (before, Bus.SubscriptionCount));
    }

    [Fact]
    public void The_history_tells_every_state_and_keeps_none_alive()
    {
        var chest = PushChest();
        // Later pushes are needed before collecting, because Last hands out the newest state
        // itself and so may keep that one alive.
        Bus.Push(new BallMergeState());
        Bus.Push(new BallMergeState());
        GC.Collect();

        Assert.Equal((1, 2, false), (Bus.Count<ChestState>(), Bus.Count<BallMergeState>(), Bus.Was<WinState>()));
        Assert.Equal([nameof(ChestState), nameof(BallMergeState), nameof(BallMergeState)], Bus.PushedStatesNames);
        Assert.IsType<BallMergeState>(Bus.Last);
        Assert.False(chest.IsAlive);
    }

    [Fact]
    public void A_machine_set_to_run_pushes_that_when_it_starts_and_each_state_prunes_the_pausables()
    {
        var bus = _game.Add(new GameStateMachine { _startState = CommonGameState.Running });
        var kept = _game.Add(new PausablesMember());
        // Destroyed before the first step, so the member must be gone from the hub once the
        // starting state has been pushed.
        _game.Add(new PausablesMember()).Object.DestroyNow();

        _game.Step();

        Assert.Equal(1, bus.Count<RunningState>());
        Assert.Equal([kept], PausablesHub.Pausables);
    }

    /// <summary>
    /// Writes both calls to the list shared with the test, which shows whether one listener's
    /// finish comes before the next one's loss.
    /// </summary>
    private sealed class Listener(string name, List<string> heard) : GameStateMachineUser
    {
        protected override void OnGameLose() => heard.Add($"{name} lose");

        protected override void OnGameFinish() => heard.Add($"{name} finish");
    }

    // Apart, so that no local of the test holds the state.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference PushChest()
    {
        var chest = new ChestState();
        Bus.Push(chest);
        return new WeakReference(chest);
    }
}
