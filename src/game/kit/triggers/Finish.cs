namespace Kelp;

/// <summary>The finish line: the level is won when the player touches it.</summary>
public sealed class Finish : OnceObjectInteractor<Player>
{
    [Authored] internal SceneObject? _activateOnWin;

    protected override void OnInteract(Player other)
    {
        this.FindLazy<GameStateMachine>()!.Push(new WinState());
        _activateOnWin.On();
    }
}
