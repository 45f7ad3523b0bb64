namespace Kelp;

/// <summary>
/// Keeps the board across launches: it takes snapshots at a steady pace, stores the last one now and then, and restores
/// it when the scene starts. After a loss it stores only that, and the next board is a single large jelly.
/// </summary>
public sealed class JelliesPositionSaveAndLoad : GameStateMachineUser
{
    public const string JelliesPositionsKey = "JelliesPositions";
    public const string JelliesLevelsKey = "JelliesLevels";
    public const string LastWasLose = "LastWasLose";
    public const string JelliesPositionsKeyB = "JelliesPositionsB";
    public const string JelliesLevelsKeyB = "JelliesLevelsB";

    private const float SecondsUntilFirstWrite = 6;
    private const float SecondsBetweenWrites = 8;
    private const int FirstSeedLevel = 3;
    private const int SeedLevelsAbovePassed = 5;

    /// <summary>A chain can overshoot the door's target, but this far would take a thousand jellies of that level.</summary>
    private const int MostLevelsAboveTarget = 10;

    /// <summary>More than a well holds even of the smallest. Thousands of them would bring the game to a standstill.</summary>
    private const int MostJellies = 100;

    /// <summary>How far from the origin, on each axis, a jelly of this well can be. A stored one beyond that is damage.</summary>
    [Authored] internal Vector3 _reach = new(float.MaxValue);

    private LevelController _levelController = null!;
    private Vector3[] _positions = [];
    private int[] _levels = [];
    private bool _wasLose;
    private bool _isRestored;
    private bool _hasSnapshot;

    public static bool HasBoardToRestore =>
        Store.SaveFile.Get(LastWasLose, false) || Store.SaveFile.Get<int[]>(JelliesLevelsKey, []).Length > 0;

    /// <summary>Until the first snapshot, the stored board is the only one there is.</summary>
    private bool MayWrite => _hasSnapshot && !_wasLose;

    public static void EraseStoredBoard()
    {
        Store.SaveFile.Delete(JelliesLevelsKey);
        Store.SaveFile.Delete(JelliesPositionsKey);
    }

    /// <summary>Takes a snapshot, unless the pile is on its way down the stack and could not be restored from one.</summary>
    public void Save()
    {
        if (_isRestored && _levelController.RunningWinStages == 0)
            TakeSnapshot();
    }

    public void WriteSaveToFile()
    {
        if (!MayWrite)
            return;

        Store.SaveFile.Set(LastWasLose, false);
        Write(JelliesPositionsKey, JelliesLevelsKey);
    }

    public void WriteSaveBackupToFile()
    {
        if (MayWrite)
            Write(JelliesPositionsKeyB, JelliesLevelsKeyB);
    }

    protected override void OnStarted()
    {
        _levelController = Find<LevelController>()!;
        Every(SecondsBetweenWrites, WriteSaveToFile, firstAfter: SecondsUntilFirstWrite);
        Begin(RestoreAndKeep());
    }

    protected override void OnPaused() => WriteSaveToFile();

    protected override void OnWinStage()
    {
        if (_isRestored && _levelController.RunningWinStages <= 1)
            TakeSnapshot();
        WriteSaveToFile();
    }

    protected override void OnGameLose()
    {
        _wasLose = true;
        Store.SaveFile.Set(LastWasLose, true);
        EraseStoredBoard();
    }

    private IEnumerable<Wait> RestoreAndKeep()
    {
        yield return Wait.NextFrame;
        Load();
        _isRestored = true;

        while (Enabled)
        {
            yield return Wait.Seconds(SettingsFacade._gameData.saveDelay);
            Save();
        }
    }

    private void TakeSnapshot()
    {
        if (_wasLose)
            return;

        // From the scene and not from the register, which lacks the jellies that have yet to start. And a merge is its
        // two parents until they are killed, then its request, then its product: exactly one of them at any moment.
        (Vector3 Position, int Level)[] board =
        [
            .. Finds<Jelly>()
                .Where(jelly => jelly.IsInPlay() && (jelly.IsDropped || jelly.dropOnAwake))
                .Select(jelly => (jelly.CentralPoint.Position, jelly.Level)),
            .. CommonGameplayFacade._collisionsSolver.Requests.Select(merge => (merge.position, merge.level + 1)),
        ];
        _positions = [.. board.Select(jelly => jelly.Position)];
        _levels = [.. board.Select(jelly => jelly.Level)];
        _hasSnapshot = true;
    }

    private void Write(string positionsKey, string levelsKey)
    {
        Store.SaveFile.Set(positionsKey, _positions);
        Store.SaveFile.Set(levelsKey, _levels);
    }

    private void Load()
    {
        foreach (var (position, level) in Store.SaveFile.Get(LastWasLose, false) ? [Seed()] : StoredBoard())
        {
            var jelly = Jelly.Create(level, position);
            (jelly.dropOnAwake, jelly.playGrowAnimation, jelly.needDistanceCheck) = (true, false, true);
        }
    }

    private static (Vector3 Position, int Level) Seed()
    {
        Log.Info("PARSE!");
        int passed = CommonGameplayFacade._db.PassedLevels.Value;
        int level = passed == 0 ? FirstSeedLevel : passed + SeedLevelsAbovePassed;
        return (CommonGameplayFacade._jellyMouseSpawner.Transform.Position, level);
    }

    private IEnumerable<(Vector3 Position, int Level)> StoredBoard()
    {
        var positions = Store.SaveFile.Get<Vector3[]>(JelliesPositionsKey, []);
        int[] levels = Store.SaveFile.Get<int[]>(JelliesLevelsKey, []);
        if (positions.Length != levels.Length)
            Log.Error($"The saved board has {positions.Length} positions and {levels.Length} levels. Skipping the unpaired.");
        if (levels.Length > MostJellies)
            Log.Error($"The saved board has {levels.Length} jellies, more than a well holds. Keeping the first {MostJellies}.");

        HashSet<Vector3> taken = [];
        foreach (var (position, level) in positions.Zip(levels).Take(MostJellies))
        {
            if (IsPossible(position, level) && taken.Add(position))
                yield return (position, level);
            else
                Log.Error($"The saved board has a jelly of level {level} at {position}, which no play gives. Skipping it.");
        }
    }

    private bool IsPossible(Vector3 position, int level) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(position), _reach)
        && position.Y >= _levelController.LockerPositionY
        && level >= 0
        && level <= _levelController.TargetLevel + MostLevelsAboveTarget;
}
