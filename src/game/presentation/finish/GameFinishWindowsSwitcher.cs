namespace Kelp.UI;

/// <summary>Keeps the win and the lose window hidden until a moment after the run has ended their way.</summary>
public sealed class GameFinishWindowsSwitcher : GameStateMachineUser
{
    [Authored] internal SceneObject? _winWindow;
    [Authored] internal SceneObject? _loseWindow;

    public void ShowWinWindowAfterDelay() => _winWindow.On(after: UISettings.Instance.winWindowOpenDelay);

    public void ShowLoseWindowAfterDelay() => _loseWindow.On(after: UISettings.Instance.loseWindowOpenDelay);

    protected override void OnEnabled()
    {
        _winWindow.Off();
        _loseWindow.Off();
        On<WinState>(ShowWinWindowAfterDelay);
        On<LoseState>(ShowLoseWindowAfterDelay);
    }
}
