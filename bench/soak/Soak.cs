using System.Diagnostics;

namespace Kelp.Bench;

/// <summary>The long reliability checks. A process holds one launch at a time, so each seed gets one of its own.</summary>
internal static class Soak
{
    /// <summary>Many times what any seed takes. One that is still running by then has hung.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private static readonly Check[] Checks =
    [
        new("play", Seeds: 40, seed => BotPlay.Run(seed, throws: 500), ["doors", "losses", "ads", "relaunches", "cleanups"]),
        new("quits", Seeds: 20, seed => RandomQuits.Run(seed, quits: 50),
            ["quits mid-merge", "quits mid-scroll", "quits in a first second", "quits after a loss"]),
        new("input", Seeds: 20, seed => RandomInput.Run(seed, frames: 5000),
            ["fingers", "pauses", "frames of 0 s", "frames of 5 s", .. Monkey.DebugKeys.Select(key => $"heard strikes of {key}")]),
        new("saves", Seeds: 20, seed => DamagedSaves.Run(seed, saves: 50),
            ["unreadable files", "rejected values", "values of another type"]),
        new("kills", Seeds: 5, seed => RandomKills.Run(seed, kills: 10), ["kills that left a draft", "kills with a saved board"]),
    ];

    /// <param name="choice">Nothing for all checks, the name of one, or its name and a seed.</param>
    public static int Run(string[] choice) => choice switch
    {
        [] => RunAllSeeds(Checks),
        [var name] when Named(name) is { } check => RunAllSeeds(check),
        [var name, var number] when Named(name) is { } check && int.TryParse(number, out int seed) && seed > 0 =>
            RunHere(check, seed),
        _ => Usage(),
    };

    private static Check? Named(string name) => Array.Find(Checks, check => check.Name == name);

    private static int Usage()
    {
        Console.WriteLine($"soak [{string.Join(" | ", Checks.Select(check => check.Name))} [seed, from 1]]");
        return 2;
    }

    private static int RunHere(Check check, int seed)
    {
        try
        {
            Console.WriteLine(check.Run(seed));
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }

    private static int RunAllSeeds(params Check[] checks)
    {
        int failures = checks.Sum(CountFailures);
        Console.WriteLine(failures == 0 ? "Everything held." : $"{failures} of the seeds failed or fell short.");
        return failures == 0 ? 0 : 1;
    }

    private static int CountFailures(Check check)
    {
        var clock = Stopwatch.StartNew();
        var tallies = new Tally?[check.Seeds];
        var halfTheCores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) };
        Parallel.For(0, check.Seeds, halfTheCores, index => tallies[index] = RunApart(check, seed: index + 1));

        Tally[] passed = [.. tallies.OfType<Tally>()];
        var sum = Tally.Sum(passed);
        Console.WriteLine($"{check.Name}: {passed.Length} of {check.Seeds} seeds held, in {clock.Elapsed.TotalSeconds:F0} s.");
        Console.WriteLine($"  {sum}");

        // A check that never came to what it is there for has shown nothing about it.
        string[] missed = [.. check.GoesThrough.Where(what => sum[what] == 0)];
        if (missed.Length > 0)
            Console.WriteLine($"FELL SHORT: {check.Name} went through no {string.Join(", no ", missed)}.");
        return check.Seeds - passed.Length + (missed.Length > 0 ? 1 : 0);
    }

    /// <summary>None if the seed fails.</summary>
    private static Tally? RunApart(Check check, int seed)
    {
        string[] arguments = ["soak", check.Name, $"{seed}"];
        using var child = new ChildProcess(ChildProcess.BesideBench("Kelp.Bench"), arguments);
        bool hasEnded = child.EndsWithin(Patience);
        if (hasEnded && child.ExitCode == 0)
            return Tally.Parse(child.Output.ReadToEnd());

        child.Kill();
        Console.WriteLine($"""
            FAILED: {check.Name}, seed {seed}. To see it again:
              dotnet run --project bench -c Release -- {string.Join(' ', arguments)}
            {(hasEnded ? child.Errors : $"It hung for {Patience.TotalMinutes} minutes.")}
            """);
        return null;
    }

    /// <param name="GoesThrough">What the seeds together must have counted, or they have not tried the check.</param>
    private sealed record Check(string Name, int Seeds, Func<int, Tally> Run, string[] GoesThrough);
}
