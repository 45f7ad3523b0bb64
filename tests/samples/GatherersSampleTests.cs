/*
 * Runs the gatherers sample until the workers have fled at least once and the stockpile is over a
 * quarter full, checking all the while that no walker cuts into an obstacle.
 */
using Kelp.Showcase;

namespace Kelp.Tests;

public sealed class GatherersSampleTests
{
    [Fact]
    public void Workers_build_up_the_stockpile_flee_from_the_beast_and_never_walk_through_an_obstacle()
    {
        using var game = new TestLaunch(Sample.Named("gatherers")!.Game, isEditor: true) { FrameTime = 0.05f };
        game.Step(2);
        var (walkers, obstacles, stockpile) = (Scenes.All<Walker>(), Scenes.All<Obstacle>(), Scenes.First<StockPile>()!);
        var planks = stockpile.Object.AllBelow<MeshRenderer>().First(part => part.Object.Name == "Layer").Transform.Parent!;
        bool hasFled = false;

        // Drawing would be most of the cost of a frame.
        Camera.Main!.Layers = default;
        game.PlayUntil(
            () =>
            {
                // Checked each time the condition is evaluated, so a brief overlap fails the test
                // too.
                Assert.All(walkers, walker => Assert.DoesNotContain(obstacles, obstacle => obstacle.GapTo(walker) < 0.4f));
                // Fleeing passes quickly, so once seen it stays noted.
                hasFled |= walkers.Any(IsFleeingFromLoad);
                return hasFled && planks.LocalScale.Y > 0.25f;
            },
            withinSeconds: 120);

        // The text has to read 100 to 199, which fits a fill just past 0.25, as 0.25 * 400 = 100.
        Assert.Matches(@"^1\d\d/400$", stockpile._stockpileText.Text);
    }

    /// <summary>
    /// Fleeing is inferred from signs: a speed of exactly 6, more than 1 still to go, and dropped
    /// logs within 1 of the walker.
    /// </summary>
    private static bool IsFleeingFromLoad(Walker walker) => walker is { Speed: 6, RemainingDistance: > 1 } && Array.Exists(
        Scenes.All<GatherableResource>(),
        load => load.Object.Name == "Dropped logs" && load.Transform.InRange(walker.Transform, 1));
}
