using System.Diagnostics;

namespace Kelp.Bench;

/// <summary>The long reliability checks. A process holds one launch at a time, so each seed gets one of its own.</summary>
internal static class Soak
{
    /// <summary>Many times what any seed takes. One that is still running by then has hung.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private static readonly Check[] Checks =
    [
        new("play", Seeds: 40, seed => BotPlay.Run(seed, throws: 500)),
        new("quits", Seeds: 20, seed => RandomQuits.Run(seed, quits: 50)),
        new("input", Seeds: 20, seed => RandomInput.Run(seed, frames: 5000)),
        new("saves", Seeds: 20, seed => DamagedSaves.Run(seed, saves: 50)),
        new("kills", Seeds: 5, seed => RandomKills.Run(seed, kills: 10)),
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
        Console.WriteLine(failures == 0 ? "Everything held." : $"{failures} of the seeds failed.");
        return failures == 0 ? 0 : 1;
    }

    private static int CountFailures(Check check)
    {
        var clock = Stopwatch.StartNew();
        var tallies = new Tally?[check.Seeds];
        var halfTheCores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) };
        Parallel.For(0, check.Seeds, halfTheCores, index => tallies[index] = RunApart(check, seed: index + 1));

        Tally[] passed = [.. tallies.OfType<Tally>()];
        Console.WriteLine($"{check.Name}: {passed.Length} of {check.Seeds} seeds held, in {clock.Elapsed.TotalSeconds:F0} s.");
        Console.WriteLine($"  {Tally.Sum(passed)}");
        return check.Seeds - passed.Length;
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

    private sealed record Check(string Name, int Seeds, Func<int, Tally> Run);
}
