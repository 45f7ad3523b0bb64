namespace Kelp.Bench;

/// <summary>The bot plays through wins, losses, ads and relaunches, under every rule that holds for honest play.</summary>
internal static class BotPlay
{
    /// <summary>Seed 1 starts on level 1, and so on up to this one, so that every door on the way is tried.</summary>
    private const int LatestLevel = 40;

    private const int FewestLaunches = 3;

    /// <summary>This share of a run is played for a second time, and must come out the same.</summary>
    private const float ReplayedShare = 0.15f;

    /// <summary>Every so many seeds, the whole run is played again, relaunches, doors and losses too.</summary>
    private const int WholeReplayEvery = 5;

    public static Tally Run(int seed, int throws)
    {
        int longestLaunch = throws / FewestLaunches;
        var (first, second) = (new Fingerprint(), new Fingerprint());
        var tally = Play(seed, throws, longestLaunch, first);
        if (tally["doors"] == 0)
            throw new ViolationException($"The door of level {LevelOf(seed)} was not passed in {throws} throws.");

        bool isWhole = seed % WholeReplayEvery == 0;
        var again = Play(seed, isWhole ? throws : (int)(ReplayedShare * throws), longestLaunch, second);
        int sameFrames = first.Frames.Zip(second.Frames).TakeWhile(pair => pair.First == pair.Second).Count();
        if (sameFrames < second.Frames.Count || (isWhole && sameFrames < first.Frames.Count))
            throw new ViolationException($"The same seed gave another run after {sameFrames} frames.");
        if (isWhole && $"{again}" != $"{tally}")
            throw new ViolationException($"The same seed went through {again}, and before that through {tally}.");

        tally["replayed frames"] = sameFrames;
        return tally;
    }

    public static int LevelOf(int seed) => (seed - 1) % LatestLevel + 1;

    private static Tally Play(int seed, int throws, int longestLaunch, Fingerprint fingerprint)
    {
        var random = new Random(seed);
        int level = LevelOf(seed);
        Watch[] watches =
            [new WellWatch(), new PileWatch(), new SumWatch(), new StallWatch(), new LedgerWatch(level - 1), fingerprint];
        using var session = new Session(Session.StartingOn(level), random, watches);

        while (session.Tally["throws"] < throws)
        {
            session.PlayThrows(Math.Min(1 + random.Next(longestLaunch), throws - session.Tally["throws"]));
            session.Relaunch(killed: random.Chance(0.5f));
            session.Game.FrameTime = 1f / random.OneOf(30, 60, 60, 75);
        }

        session.Tally["ads"] = session.Game.Logged.Count(line => line == "Show inter");
        return session.Tally;
    }
}
