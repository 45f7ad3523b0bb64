namespace Kelp.Bench;

/// <summary>Within a scene, the sum of the numbers on the board changes only by throws and cleanups.</summary>
internal sealed class SumWatch : Watch
{
    private Jelly[] _board = [];
    private Jelly? _held;
    private int _cleanups;

    public override void BeginScene(Session session) => Remember(session);

    public override void Look(Session session)
    {
        var expected = SumOf(_board);
        if (_held is { IsDropped: true })
            expected += SumOf([_held]);

        // A cleanup destroys the jellies of the lowest level at once, while the parents of a merge linger to shrink. Once
        // the scene is being left, the bus no longer tells of it.
        if (session.Tally["cleanups"] > _cleanups || (session.IsInWinStage && session.Game.Bus.Last is SceneLoading))
        {
            int lowest = _board.Length == 0 ? 0 : _board.Min(jelly => jelly.Level);
            expected -= SumOf(_board.Where(jelly => jelly.IsDestroyed && jelly.Level == lowest));
        }

        if (SumOf(session.Board) != expected)
            throw session.Violation($"The numbers on the board add up to {SumOf(session.Board)}, not {expected}.");
        Remember(session);
    }

    private static BigInteger SumOf(IEnumerable<Jelly> jellies) =>
        jellies.Aggregate(BigInteger.Zero, (sum, jelly) => sum + (new BigInteger(2) << jelly.Level));

    private void Remember(Session session) =>
        (_board, _held, _cleanups) = (session.Board, session.Game.Held, session.Tally["cleanups"]);
}
