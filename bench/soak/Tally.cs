/*
 * Carries a check's counts from a child process to its parent as text: Parse reads what ToString
 * writes, and Sum merges the seeds.
 */
using System.Globalization;

namespace Kelp.Bench;

/// <summary>Counts what a check went through, to show what its passing is worth. It reads "500 throws, 9 doors".</summary>
internal sealed class Tally
{
    private readonly SortedDictionary<string, int> _counts = [];

    public int this[string what]
    {
        // A name not yet counted reads as 0, so ++ and += need no set-up.
        get => _counts.GetValueOrDefault(what);
        set => _counts[what] = value;
    }

    public static Tally Parse(string text)
    {
        var tally = new Tally();
        // Only the first space splits, so "3 quits mid-merge" gives 3 and "quits mid-merge". A
        // name must hold no comma.
        foreach (string[] entry in text.Split(',', StringSplitOptions.TrimEntries).Select(entry => entry.Split(' ', count: 2)))
            tally[entry[1]] = int.Parse(entry[0], CultureInfo.InvariantCulture);
        return tally;
    }

    public static Tally Sum(IEnumerable<Tally> tallies)
    {
        var sum = new Tally();
        foreach (var (what, count) in tallies.SelectMany(tally => tally._counts))
            sum[what] += count;
        return sum;
    }

    public override string ToString() => string.Join(", ", _counts.Select(entry => $"{entry.Value} {entry.Key}"));
}
