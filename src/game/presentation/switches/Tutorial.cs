namespace Kelp.UI;

/// <summary>Stands until the player's first touch or key, which sets the game running.</summary>
public sealed class Tutorial : GameStateMachineUser
{
    public void Confirm()
    {
        StateMachine.Push(new RunningState());
        Object.Destroy();
    }

    protected override void OnFrame()
    {
        if (Input.IsAnythingHeld)
            Confirm();
    }
}
