/*
 * Times actions and ranks the results; Of stores nothing, so callers Add the figures they want
 * counted.
 */
using System.Diagnostics;

namespace Kelp.Bench;

/// <summary>How long something took, each time that it was done, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<float> _milliseconds = [];

    public int Count => _milliseconds.Count;

    public float Median => Percentile(50);

    public float Worst => _milliseconds.Max();

    public static float Of(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return (float)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Add(float milliseconds) => _milliseconds.Add(milliseconds);

    /// <summary>
    /// The nearest rank, rounded up: of 30 values, the 50th percentile is index (1500 + 99) / 100 -
    /// 1 = 14. With no values it throws.
    /// </summary>
    public float Percentile(int percent) => _milliseconds.Order().ElementAt((Count * percent + 99) / 100 - 1);
}
