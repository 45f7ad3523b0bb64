/// <summary>Shows one effect for a win and another for a loss.</summary>
public sealed class LevelEffects : GameStateMachineUser
{
    [Authored] internal SceneObject? _winEffect;
    [Authored] internal SceneObject? _loseEffect;

    protected override void OnGameWin() => _winEffect.On();

    protected override void OnGameLose() => _loseEffect.On();
}
