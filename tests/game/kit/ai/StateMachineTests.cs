/*
 * Checks how a state machine picks and keeps its current state, using states that write each
 * enter, tick and exit into one shared list. A test opens or closes transitions with constant
 * conditions, drives the machine by hand and compares the list with the expected order. The launch
 * supplies the game time that the delay test moves forward.
 */
namespace Kelp.Tests;

public sealed class StateMachineTests : IDisposable
{
    private readonly TestLaunch _game = TestLaunch.Of();
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_open_transition_of_the_current_state_is_taken_and_the_new_state_ticks_at_once()
    {
        var (machine, a, b, c) = (new StateMachine(0), State("a"), State("b"), State("c"));
        // Open from the start, yet the log ends with b: a tick makes one change at most, so b is
        // entered and ticked but not left for c.
        machine.AddTransition(b, c, () => true);
        machine.AddTransition(a, c, () => false);
        machine.AddTransition(a, b, () => true);
        machine.AddTransition(a, c, () => true);

        machine.Tick();
        machine.SetState(a);
        machine.Tick();

        Assert.Equal(["enter a", "exit a", "enter b", "tick b"], _heard);
    }

    [Fact]
    public void A_transition_from_any_state_goes_first_and_holds_the_machine_in_its_target()
    {
        var (machine, a, b, alarm) = (new StateMachine(0), State("a"), State("b"), State("alarm"));
        machine.AddTransition(a, b, () => true);
        machine.AddTransition(alarm, b, () => true);
        machine.AddAnyTransition(alarm, () => true);

        machine.SetState(a);
        machine.Tick();
        machine.Tick();

        Assert.Equal(["enter a", "exit a", "enter alarm", "tick alarm", "tick alarm"], _heard);
    }

    [Fact]
    public void A_change_within_the_decision_delay_is_refused()
    {
        var (machine, a, b) = (new StateMachine(2), State("a"), State("b"));
        machine.SetState(a);

        _game.Play(seconds: 1.9f);
        machine.SetState(b);
        Assert.Equal(["enter a"], _heard);

        // The wait runs from entering a: 1.9 + 0.2 = 2.1 seconds exceeds 2. Had the refused call
        // restarted it, 0.2 would be too short.
        _game.Play(seconds: 0.2f);
        machine.SetState(b);
        Assert.Same(b, machine.CurrentState);
    }

    private LambdaState State(string name) =>
        new(() => _heard.Add($"enter {name}"), () => _heard.Add($"tick {name}"), () => _heard.Add($"exit {name}"), name);
}
