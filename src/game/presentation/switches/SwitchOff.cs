/*
 * Maps each game callback to a GameState and hides the object when that equals the chosen one;
 * nothing here shows it again.
 */
namespace Kelp;

/// <summary>Hides its object at one turn of the game.</summary>
public sealed class SwitchOff : GameStateMachineUser
{
    /// <summary>
    /// Left unset, this is Running, the enum's first member.
    /// </summary>
    [Authored] internal GameState _on;

    public enum GameState { Running, Win, Lose, GameFinish }

    public void DisableIf(GameState state)
    {
        if (state == _on)
            Object.Off();
    }

    protected override void OnGameRun() => DisableIf(GameState.Running);

    protected override void OnGameWin() => DisableIf(GameState.Win);

    protected override void OnGameLose() => DisableIf(GameState.Lose);

    protected override void OnGameFinish() => DisableIf(GameState.GameFinish);
}
