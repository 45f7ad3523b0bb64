namespace Kelp.Bench;

/// <summary>What a sixtieth of a second of a moving pile costs, in milliseconds: in the game, and on the bare library.</summary>
/// <param name="Step">The physics step that the game chose for this pile, in seconds.</param>
/// <param name="Ratio">The middle one of the rounds' ratios of the game's time to the library's.</param>
/// <param name="UsualBytes">What the median frame allocates, the library's share included.</param>
internal readonly record struct PileCost(int Jellies, float Step, float Frame, float BarePhysics, float Ratio, long UsualBytes)
{
    private const int WarmUpRounds = 5;
    private const int Rounds = 30;
    private const int FramesInRound = 60;

    /// <summary>
    /// The two take turns, and each round is compared with its own turn of the library, so that whatever else the machine
    /// is doing at that moment slows both alike.
    /// </summary>
    public static PileCost Measure(int jellies)
    {
        using var game = TestGame.Fresh();
        var bare = new BarePile(game.Held!.SoftSprite.m_GravityScale);
        var pile = AwakePile.Fill(game, jellies, afterFrame: pile => bare.CatchUpWith(pile, Clock.PhysicsStep));
        var (whole, physics, ratios) = (new Timings(), new Timings(), new Timings());
        for (int round = -WarmUpRounds; round < Rounds; round++)
        {
            float inGame = Timings.Of(() => game.Step(FramesInRound));
            float onLibrary = Timings.Of(() => bare.CatchUpWith(pile, Clock.PhysicsStep));
            if (round < 0)
                continue;

            whole.Add(inGame / FramesInRound);
            physics.Add(onLibrary / FramesInRound);
            ratios.Add(inGame / onLibrary);
        }

        if (game.Dropped.Length != jellies || game.Bus.Was<LoseState>())
            throw new InvalidOperationException($"The pile of {jellies} did not last.");
        return new PileCost(jellies, Clock.PhysicsStep, whole.Median, physics.Median, ratios.Median, UsualBytesOf(game));
    }

    private static long UsualBytesOf(TestGame game) =>
        Enumerable.Range(0, FramesInRound).Select(_ => Allocations.Of(() => game.Step())).Order().ElementAt(FramesInRound / 2);
}
