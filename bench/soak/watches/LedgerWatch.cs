namespace Kelp.Bench;

/// <summary>
/// Level and money never go back, over scenes and launches. A level is gained only with a jelly that reaches its door's
/// number, and brings its reward once.
/// </summary>
internal sealed class LedgerWatch(int passedLevels) : Watch
{
    private int _passedLevels = passedLevels;
    private float _money;

    public override void Look(Session session)
    {
        var progress = session.Game.Progress;
        if (progress.PassedLevels.Value == _passedLevels + 1)
        {
            int target = _passedLevels + SettingsFacade._gameData.levelDesign._startTargetLevelSwift;
            if (!Array.Exists(session.Board, jelly => jelly.Level >= target))
                throw session.Violation($"A door opened without a jelly of level {target}.");

            _passedLevels++;
            _money += SettingsFacade._coreData.winReward.GetRewardForCurrentLevel(_passedLevels);
        }

        var (shown, earned) = ((progress.PassedLevels.Value, progress.Money.Value), (_passedLevels, _money));
        if (shown != earned)
            throw session.Violation($"Passed levels and money are {shown}, but the player has earned {earned}.");
    }
}
