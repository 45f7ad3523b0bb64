/*
 * Runs the bench's bot, quitting and random-input drivers briefly and checks the tally that each
 * returns. A driver throws when a rule of the game is broken, and the tally then shows that the
 * run met the events it was meant to survive. The last test checks the message of such a throw.
 */
using Kelp.Bench;

namespace Kelp.Tests;

/// <summary>Short forms of the bench's soak. Each throws on a violation, and must get far enough to count.</summary>
public sealed class SoakTests
{
    [Fact]
    public void A_bot_plays_through_doors_losses_ads_and_relaunches_and_the_same_seed_gives_the_same_run() =>
        AssertWentThrough(
            BotPlay.Run(seed: 10, throws: 150), "doors", "cleanups", "ads", "losses", "relaunches", "replayed frames");

    [Fact]
    public void Quitting_at_awkward_moments_loses_neither_board_nor_level_nor_money() =>
        AssertWentThrough(RandomQuits.Run(seed: 2, quits: 7), "quits mid-merge", "quits mid-scroll", "quits after a loss");

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_input_leaves_a_game_that_can_be_played(int seed) =>
        AssertWentThrough(RandomInput.Run(seed, frames: 1000), "debug keys", "pauses", "fingers", "frames of 5 s");

    [Fact]
    public void A_violation_is_not_hidden_by_errors_in_the_log()
    {
        var failure = Assert.Throws<ViolationException>(FailWithErrorsInTheLog);

        Assert.Contains("A jelly is outside the well.", failure.Message);
        Assert.Contains("Something else went wrong.", failure.Message);

        static void FailWithErrorsInTheLog()
        {
            // The session is disposed while the violation is on its way out, so an exception from
            // disposal would replace it and fail the test.
            using var session = new Session(Session.StartingOn(1), new Random(1));
            Log.Error("Something else went wrong.");
            throw session.Violation("A jelly is outside the well.");
        }
    }

    /// <summary>
    /// The strings are keys into the tally and must match the names that the drivers count under.
    /// One occurrence of each is enough.
    /// </summary>
    private static void AssertWentThrough(Tally tally, params string[] events) =>
        Assert.All(events, happening => Assert.True(tally[happening] > 0, $"No {happening} in: {tally}"));
}
