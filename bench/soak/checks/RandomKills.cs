using System.Diagnostics;

namespace Kelp.Bench;

/// <summary>
/// The real program is killed in the midst of play, and its stores stay readable. The seed chooses the clicks and the
/// moments, but the machine's timing has a say too.
/// </summary>
internal static class RandomKills
{
    private static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan LongestWaitForAWrite = TimeSpan.FromSeconds(10);

    public static Tally Run(int seed, int kills)
    {
        var random = new Random(seed);
        var tally = new Tally();
        var soundSwitch = FindSoundSwitch();
        using var game = new RealGame();

        for (int kill = 1; kill <= kills; kill++)
        {
            game.Start();
            for (int clicks = random.Next(32); clicks > 0; clicks--)
            {
                game.Click(random.Chance(0.2f) ? soundSwitch : TestGame.Middle);
                Thread.Sleep(BetweenClicks);
            }

            // A write takes a thousandth of the time, so a kill has to be aimed to fall into one.
            string errors = kill % 2 == 0 ? KillDuringAWrite(game, soundSwitch) : game.Kill();
            if (errors != "")
                throw new ViolationException($"Before kill {kill}, the program logged: {errors}");

            Inspect(StoreText.FilesIn(game.SaveFolder), kill, tally);
        }

        return tally;
    }

    /// <summary>The one control that makes the game write at a moment of the player's choosing.</summary>
    private static Vector2 FindSoundSwitch()
    {
        using var game = TestGame.Fresh();
        return Controls.ButtonNamed("Sound switch")!.Transform.Position.XY;
    }

    private static string KillDuringAWrite(RealGame game, Vector2 soundSwitch)
    {
        var folder = new DirectoryInfo(game.SaveFolder);
        DateTime LastChange() => folder.EnumerateFiles().Select(file => file.LastWriteTimeUtc).Max();

        var before = LastChange();
        var click = Task.Run(() => game.Click(soundSwitch));
        for (var waited = Stopwatch.StartNew(); LastChange() == before && waited.Elapsed < LongestWaitForAWrite;)
            Thread.SpinWait(1);

        string errors = game.Kill();
        click.Wait();
        return errors;
    }

    private static void Inspect(Dictionary<string, byte[]> files, int kill, Tally tally)
    {
        foreach (string name in files.Keys.Where(name => name.EndsWith(".json", StringComparison.Ordinal)))
        {
            if (StoreText.Of(files[name]).Failure is { } failure)
                throw new ViolationException($"After kill {kill}, {name} is unreadable. {failure.Message}");
        }

        // The first frame counts the launch, before the window opens.
        var save = StoreText.Of(files.GetValueOrDefault(StoreText.Save, []));
        if (save.TextOf("_seed") != $"{kill}")
            throw new ViolationException($"After kill {kill}, the save has lost count of the launches.");

        tally["kills"]++;
        tally["kills that left a draft"] += files.Keys.Any(name => name.EndsWith(".tmp", StringComparison.Ordinal)) ? 1 : 0;
        tally["kills with a saved board"] += save.LengthOf("JelliesLevels") > 0 ? 1 : 0;
    }
}
