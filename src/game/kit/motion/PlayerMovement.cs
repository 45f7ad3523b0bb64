namespace Kelp;

/// <summary>Runs straight ahead until the game is lost. A win does not stop it.</summary>
public sealed class PlayerMovement : GameStateMachineUser
{
    [Authored] internal float _speed;

    private bool _canMove = true;

    protected override void OnGameLose() => _canMove = false;

    protected override void OnFrame()
    {
        if (_canMove)
            Transform.Position += Transform.Forward * _speed * Clock.FrameTime;
    }
}
