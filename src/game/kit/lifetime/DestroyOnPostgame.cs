namespace Kelp;

/// <summary>Removes its object once the game has been won or lost.</summary>
public sealed class DestroyOnPostgame : GameStateMachineUser
{
    [Authored] internal float _delay;

    protected override void OnGameWin() => Object.Destroy(_delay);

    protected override void OnGameLose() => Object.Destroy(_delay);
}
