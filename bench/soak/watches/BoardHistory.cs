namespace Kelp.Bench;

/// <summary>
/// A scene's board is one that the player really had, at most a snapshot period ago, with win stages taking no time.
/// After a loss it is the seed jelly. This holds for a game that is quit, not for one that is killed.
/// </summary>
internal sealed class BoardHistory : Watch
{
    private const float SamePlace = 1e-4f;

    private readonly Queue<(double Time, Placed[] Board)> _recent = [];
    private double _now;
    private Jelly? _held;
    private bool _wasLost;

    public override void BeginScene(Session session)
    {
        Placed[] restored = [.. session.Board.Select(Placed.Of)];
        if (_wasLost && !AreSame(restored, [Seed(session.Game.Controller.Level)]))
            throw session.Violation("After a loss, the board is not the seed jelly.");
        if (!_wasLost && _recent.Count > 0 && !_recent.Any(past => AreSame(restored, past.Board)))
            throw session.Violation($"The board is no recent one. The last was: {string.Join(", ", _recent.Last().Board)}");

        _recent.Clear();
    }

    public override void Look(Session session)
    {
        if (!session.IsInWinStage)
            _now += Clock.FrameTime;
        _recent.Enqueue((_now, [.. session.Board.Select(Placed.Of)]));

        // In the frame of a throw, the player had the board without the thrown jelly too.
        if (_held is { IsDropped: true })
            _recent.Enqueue((_now, [.. session.Board.Where(jelly => jelly != _held).Select(Placed.Of)]));

        // A snapshot waits for the first frame after its period is up.
        while (_now - _recent.Peek().Time > SettingsFacade._gameData.saveDelay + session.Game.FrameTime)
            _recent.Dequeue();
        (_held, _wasLost) = (session.Game.Held, session.IsLost);
    }

    private static Placed Seed(int passedLevels) =>
        new(passedLevels == 0 ? 3 : passedLevels + 5, new Vector2(0, Well.SpawnHeight));

    private static bool AreSame(Placed[] one, Placed[] other) => one.Length == other.Length && one.Zip(other).All(pair =>
        pair.First.Level == pair.Second.Level && Vector2.Distance(pair.First.Position, pair.Second.Position) < SamePlace);
}
