namespace Kelp.UI;

/// <summary>Shows the number of the level that the player is on.</summary>
public sealed class LevelLabel : LabelBase
{
    protected override float UpdateRate => 999;

    protected override float StartRate => 0.1f;

    protected override string GetText() => $"{LazySugar.FindLazy<GameProgressionDatabase>()!.PassedLevels.Value + 1}";

    protected override void OnStarted()
    {
        base.OnStarted();
        CommonLazyFacade._stateMachine.On<WinStageState>(Redraw);
    }
}
