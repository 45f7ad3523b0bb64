namespace Kelp.Bench;

/// <summary>The bot quits at random frames, and at the most awkward ones, and must lose next to nothing by it.</summary>
internal static class RandomQuits
{
    /// <summary>Far more than it takes to reach any of the moments.</summary>
    private const int MostThrowsToAMoment = 1000;

    private const int ThrowsUntilGivingUp = 25;

    private static readonly Moment Anywhere = new("quits anywhere", HasCome: null, WithinFrames: 600);
    private static readonly Moment InFirstSecond = new("quits in a first second", HasCome: null, WithinFrames: 60);
    private static readonly Moment AtLaunch = InFirstSecond with { WithinFrames = 6 };
    private static readonly Moment MidMerge = new("quits mid-merge", IsMerging, WithinFrames: 12, IsPassing: true);
    private static readonly Moment MidFall = new("quits as a door opens", session => session.IsInWinStage, WithinFrames: 90);
    private static readonly Moment MidScroll = new("quits mid-scroll", IsScrolling, WithinFrames: 240, IsPassing: true);
    private static readonly Moment AfterScroll = new("quits after a scroll", HasScrolled, WithinFrames: 90);
    private static readonly Moment AfterLoss = new("quits after a loss", session => session.IsLost, WithinFrames: 130);

    /// <summary>The moments that take many throws to reach come less often than the others.</summary>
    private static readonly Moment[] Round =
    [
        MidMerge, InFirstSecond, MidScroll, AtLaunch, Anywhere, AfterLoss, InFirstSecond, MidMerge, Anywhere, MidMerge,
        MidFall, InFirstSecond, Anywhere, MidMerge, AtLaunch, Anywhere, MidMerge, InFirstSecond, Anywhere, MidMerge,
        AfterScroll, AtLaunch, Anywhere, MidMerge, Anywhere,
    ];

    public static Tally Run(int seed, int quits)
    {
        var random = new Random(seed);
        int level = BotPlay.LevelOf(seed);
        Watch[] watches = [new BoardHistory(), new LedgerWatch(level - 1), new WellWatch(), new StallWatch()];
        using var session = new Session(Session.StartingOn(level), random, watches);

        for (int quit = 0; quit < quits; quit++)
        {
            var moment = Round[quit % Round.Length];
            PlayUpTo(moment, session);
            for (int frames = random.Next(moment.WithinFrames); frames > 0; frames--)
                session.Play();

            bool isStillThere = !moment.IsPassing || (session.HasBoard && moment.HasCome!(session));
            session.Tally[isStillThere ? moment.Name : Anywhere.Name]++;
            session.Relaunch();
        }

        session.StepUntilBoard();
        return session.Tally;
    }

    private static void PlayUpTo(Moment moment, Session session)
    {
        if (moment.HasCome is null)
            return;

        for (int first = session.Tally["throws"]; !session.HasBoard || !moment.HasCome(session); session.Play())
        {
            // An honest loss can be hundreds of throws away, so the tester's key stands in if none comes soon.
            int throws = session.Tally["throws"] - first;
            if (moment == AfterLoss && throws == ThrowsUntilGivingUp)
                session.Game.Runtime.Input.Send(InputEvent.KeyDown(Key.L));
            if (throws > MostThrowsToAMoment)
                throw session.Violation($"The moment for {moment.Name} never came.");
        }
    }

    private static bool IsMerging(Session session) => Array.Exists(session.Board, jelly => !jelly.canMerge);

    private static bool IsScrolling(Session session) =>
        session.IsInWinStage && session.Game.Bus.Count<LevelScrollStarted>() > session.Game.Bus.Count<LevelScrollFinished>();

    private static bool HasScrolled(Session session) => session.Game.Bus.Was<LevelScrollFinished>();

    /// <param name="HasCome">None for the launch itself.</param>
    /// <param name="WithinFrames">The quit comes at a random one of so many frames from the moment on.</param>
    /// <param name="IsPassing">It may be over by the frame of the quit, which then counts as one anywhere.</param>
    private sealed record Moment(string Name, Predicate<Session>? HasCome, int WithinFrames, bool IsPassing = false);
}
