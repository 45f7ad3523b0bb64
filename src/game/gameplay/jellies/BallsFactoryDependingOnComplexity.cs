namespace Kelp;

/// <summary>
/// Chooses the level of each new held jelly. A floor that rises with the passed levels moves the choice up, and after
/// each win stage the jellies that the floor has left behind are swept away.
/// </summary>
public sealed class BallsFactoryDependingOnComplexity : GameStateMachineUser
{
    private const int NotForced = -1;
    private const int WindowSpan = 3;

    /// <summary>The chance that a weighted draw stays on its lowest level, on its lowest two, and on its lowest three.</summary>
    private static readonly double[] CumulativeOdds = [0.55, 0.88, 0.96];

    [Authored] internal int _minLevelOfBall = NotForced;

    private LevelController _levelController = null!;

    private static GameplaySettings Settings => SettingsFacade._gameData;

    private static List<Jelly> Jellies => CommonLazyFacade._jelliesContainer.jellies;

    private int Floor => Settings.levelsToChangeComplexity == 0
        ? 0
        : Math.Max(0, (_levelController.Level - Settings.levelToStartComplexitySwift) / Settings.levelsToChangeComplexity);

    /// <summary>Forces the level of every new jelly; -1 ends that.</summary>
    public void SetMinLevelOfBall(int n) => _minLevelOfBall = n;

    public Jelly SpawnJelly(Vector3 point)
    {
        int level = ChooseLevel();
        return Jelly.Create(_minLevelOfBall == NotForced ? level : _minLevelOfBall, point);
    }

    public void RemoveJelliesByComplexity()
    {
        var stragglers = Stragglers();
        if (stragglers.Count < 2)
            return;

        foreach (var jelly in stragglers.Where(JellySugar.IsInPlay))
        {
            jelly.Kill(immediately: true);
            CommonGameplayFacade._collisionsSolver.jelliesCount--;
        }

        StateMachine.Push(new BallCleanedBecauseComplexity());
    }

    protected override void OnStarted() => _levelController = Find<LevelController>()!;

    protected override void OnWinStage() => After(Settings.removeBallDelayBecauseOfComplexity, RemoveJelliesByComplexity);

    private int ChooseLevel() => Stragglers() switch
    {
        [] => Draw(Floor, Floor + WindowSpan, weighted: Settings.newBalance && _levelController.Level >= 1),
        [var lone] => lone.Level,
        [var first, ..] => Draw(first.Level + 1, first.Level + WindowSpan, weighted: Settings.newBalance),
    };

    /// <summary>The jellies of the lowest level in play, once the floor has begun to rise and has reached them.</summary>
    private List<Jelly> Stragglers()
    {
        if (Floor == 0 || Jellies.Count == 0)
            return [];

        int lowest = Jellies.Min(jelly => jelly.Level);
        return lowest <= Floor ? Jellies.FindAll(jelly => jelly.Level == lowest) : [];
    }

    private static int Draw(int lowest, int highest, bool weighted)
    {
        if (!weighted)
            return KMath.Random(lowest, highest);

        double roll = KMath.Random(0f, 1f);
        return Math.Min(lowest + CumulativeOdds.Count(odds => roll > odds), highest);
    }
}
