namespace Kelp;

/// <summary>Shows, or hides, an object the moment that the game is lost.</summary>
public sealed class SetActiveOnLose : GameStateMachineUser
{
    [Authored] internal SceneObject _objectToActivate = null!;
    [Authored] internal bool _activateOnLose;

    protected override void OnGameLose() => _objectToActivate.IsOn = _activateOnLose;
}
