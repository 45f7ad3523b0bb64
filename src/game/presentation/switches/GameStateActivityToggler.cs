namespace Kelp;

/// <summary>Shows, or hides, lists of objects when the game runs, is won or is lost.</summary>
public sealed class GameStateActivityToggler : GameStateMachineUser
{
    [Authored] internal bool _toggleToActive = true;

    /// <summary>In real seconds. An object that is a <see cref="Window"/> has a delay of its own instead.</summary>
    [Authored] internal float _delay;

    [Authored] internal SceneObject[] _onRunning = [];
    [Authored] internal SceneObject[] _onWin = [];
    [Authored] internal SceneObject[] _onLose = [];
    [Authored] internal SceneObject[] _onGameFinish = [];

    public void Show(SceneObject[]? objects)
    {
        if (objects.IsNullOrEmpty())
            return;

        foreach (var target in objects)
        {
            float delay = target.Get<Window>()?.OpenDelay ?? _delay;
            if (_toggleToActive)
                target.On(after: delay);
            else
                target.Off(after: delay);
        }
    }

    protected override void OnGameRun() => Show(_onRunning);

    protected override void OnGameWin() => Show(_onWin);

    protected override void OnGameLose() => Show(_onLose);

    protected override void OnGameFinish() => Show(_onGameFinish);
}
