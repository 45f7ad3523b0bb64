namespace Kelp.Bench;

/// <summary>Measures the shipped game without a window, and prints what it finds.</summary>
internal static class SpeedReport
{
    private const int Throws = 1000;
    private const int UsualPile = 30;
    private const float Megabyte = 1 << 20;

    /// <remarks>
    /// The piles come first: a thousand throws at the game's pace take most of a minute by themselves, and the piles'
    /// table should not wait for them. The ratio at the usual pile is the last word.
    /// </remarks>
    public static int Print()
    {
        var usual = PrintPiles([PileCost.Measure(10), PileCost.Measure(UsualPile), PileCost.Measure(60)]);
        PrintPlay(LongPlay.Of(Throws));
        Console.WriteLine($"frame / bare physics at {UsualPile} jellies: {usual.Ratio:F2}");
        return 0;
    }

    private static void PrintPlay(LongPlay play)
    {
        Console.WriteLine($"{Throws} throws in one scene");
        Console.WriteLine("frames with       count   median ms   99th percentile ms   worst ms");
        (string, Timings)[] rows = [("throw", play.Throws), ("merge", play.Merges), ("save", play.Saves), ("any", play.Busy)];
        foreach (var (what, times) in rows)
            Console.WriteLine($"{what,-13}{times.Count,10}{times.Median,12:F2}{times.Percentile(99),21:F2}{times.Worst,11:F2}");

        Console.WriteLine($"pictures painted mid-play: {play.PaintedMidPlay.Count}");
        Console.WriteLine($"live memory gained: {play.BytesGained / Megabyte:F2} MB");
        Console.WriteLine($"of that, kept after a scene change: {play.BytesKeptAfterSceneChange / Megabyte:F2} MB");
        Console.WriteLine();
    }

    /// <returns>The usual pile's.</returns>
    private static PileCost PrintPiles(PileCost[] piles)
    {
        Console.WriteLine("Piles kept awake, for each sixtieth of a second");
        Console.WriteLine("jellies   step s   frame ms   bare physics ms   ratio   bytes allocated");
        foreach (var (jellies, step, frame, bare, ratio, bytes) in piles)
            Console.WriteLine($"{jellies,7}{step,9:F3}{frame,11:F3}{bare,18:F3}{ratio,8:F2}{bytes,18}");
        Console.WriteLine();
        return piles.Single(pile => pile.Jellies == UsualPile);
    }
}
