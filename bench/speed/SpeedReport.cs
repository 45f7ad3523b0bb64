namespace Kelp.Bench;

/// <summary>Measures the shipped game without a window, and prints what it finds.</summary>
internal static class SpeedReport
{
    private const int Throws = 1000;
    private const int UsualPile = 30;
    private const float Megabyte = 1 << 20;

    public static int Print()
    {
        // First, so that it meets the code as cold as a player does.
        PrintPlay(LongPlay.Of(Throws));
        PrintPiles([PileCost.Measure(10), PileCost.Measure(UsualPile), PileCost.Measure(60)]);
        return 0;
    }

    private static void PrintPlay(LongPlay play)
    {
        Console.WriteLine($"{Throws} throws in one scene");
        Console.WriteLine("frames with a     count   median ms   99th percentile ms   worst ms");
        foreach (var (what, frames) in new[] { ("throw", play.Throws), ("merge", play.Merges), ("save", play.Saves) })
            Console.WriteLine($"{what,-13} {frames.Count,9} {frames.Median,11:F2} {frames.Percentile(99),20:F2} {frames.Percentile(100),10:F2}");

        Console.WriteLine($"pictures painted mid-play: {play.PaintedMidPlay.Count}");
        Console.WriteLine($"live memory gained: {play.BytesGained / Megabyte:F2} MB");
        Console.WriteLine($"of that, kept after a scene change: {play.BytesKeptAfterSceneChange / Megabyte:F2} MB");
        Console.WriteLine();
    }

    private static void PrintPiles(PileCost[] piles)
    {
        Console.WriteLine("Piles kept awake, for each sixtieth of a second");
        Console.WriteLine("jellies   step s   frame ms   bare physics ms   ratio   bytes allocated");
        foreach (var pile in piles)
        {
            Console.WriteLine(
                $"{pile.Jellies,7} {pile.Step,8:F3} {pile.Frame,10:F3} {pile.BarePhysics,17:F3} {pile.Ratio,7:F2} {pile.UsualBytes,17}");
        }

        Console.WriteLine($"frame / bare physics at {UsualPile} jellies: {piles.Single(pile => pile.Jellies == UsualPile).Ratio:F2}");
    }
}
