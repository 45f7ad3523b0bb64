namespace Kelp.Bench;

/// <summary>A monkey has the game, every other seed in editor mode. Nothing crashes, and it can still be played.</summary>
internal static class RandomInput
{
    private const int FramesBetweenProofs = 1250;

    public static Tally Run(int seed, int frames)
    {
        var random = new Random(seed);
        var game = Session.StartingOn(BotPlay.LevelOf(seed), isEditor: seed % 2 == 0);
        using var session = new Session(game, random, new WellWatch());
        TolerateWhatDebugKeysCause(session);

        var monkey = new Monkey(game, random, session.Tally);
        for (int frame = 1; frame <= frames; frame++)
        {
            monkey.Act();
            session.Step();
            if (frame % FramesBetweenProofs != 0 && frame != frames)
                continue;

            monkey.LetGo();
            ProveItPlays(session);
        }

        session.Tally["random frames"] = frames;
        return session.Tally;
    }

    private static void TolerateWhatDebugKeysCause(Session session)
    {
        // A run ends once, in one way.
        string[] endings = [nameof(WinState), nameof(LoseState)];
        endings.ForEach(ending => session.TolerateRefusals(endings, after: ending));

        // R leaves a scene in the midst of play, and the other keys still work during the fade.
        string[] duringFade = [.. endings, nameof(BallSpawnFromInputState), nameof(LevelDeactivate), nameof(WinStageState)];
        session.TolerateRefusals(duringFade, after: nameof(SceneLoading));

        // D starts a win stage during another.
        session.TolerateRefusals([nameof(LevelScrollStarted)], after: nameof(LevelScrollStarted));
    }

    private static void ProveItPlays(Session session)
    {
        var stalls = new StallWatch();
        for (int throws = session.Tally["throws"]; session.Tally["throws"] == throws;)
        {
            session.Play();
            if (session.HasBoard)
                stalls.Look(session);
        }
    }
}
