namespace Kelp;

/// <summary>The smallest complete agent: three states that differ only by name, switched from the keyboard.</summary>
public sealed class SampleAI : AIBase
{
    protected override void InitStateMachine()
    {
        _fsm = new StateMachine(decisionDelay: 0);
        var (idle, run, rush) = (Named("Idle"), Named("Run"), Named("Rush"));

        At(idle, run, static () => Input.WentDown(Key.O));
        At(run, idle, static () => Input.WentDown(Key.I));
        At(run, rush, static () => Input.WentDown(Key.Y));
        At(rush, run, static () => Input.WentDown(Key.Q));

        _fsm.SetState(idle);
    }

    private static LambdaState Named(string name) => new(tick: static () => { }, name);
}
