using System.Text;
using System.Text.Json;

namespace Kelp.Bench;

/// <summary>
/// A save from real play is damaged in many ways. Each launches into a game that can be played, the log names whatever
/// was not used, and an unreadable file is still there afterwards.
/// </summary>
internal static class DamagedSaves
{
    private const int ThrowsForASave = 20;
    private const int MostBytesShown = 2000;

    /// <summary>Keys whose value of another kind need not be rejected, as the game never reads it as one type.</summary>
    private static readonly string[] UntypedKeys =
    [
        "CompletedLevelsPerSession", // Each launch starts it again at 0.
        "LastPlayTimeKey", // Only ever written.
        "RatingWas", // Only asked whether it is there: any value that a store can hold says that the player has rated.
    ];

    private static readonly string[] Rejections =
        ["cannot be read and is set aside", "so it reads as absent", "The saved ", "You tried to load level"];

    public static Tally Run(int seed, int saves)
    {
        var random = new Random(seed);
        var tally = new Tally();
        var vandal = new Vandal(random, tally);
        var sound = PlayForASave(seed, random);

        for (int save = 1; save <= saves; save++)
        {
            string name = random.Chance(0.8f) ? StoreText.Save : StoreText.Preferences;
            var files = new Dictionary<string, byte[]>(sound) { [name] = vandal.Damage(sound[name]) };

            // Now and then there is no good copy to fall back on either.
            if (random.Chance(0.3f))
                files[Path.ChangeExtension(name, "backup.json")] = files[name];

            try
            {
                Launch(files, sound, name, random, tally);
            }
            catch (Exception failure)
            {
                string text = Encoding.UTF8.GetString([.. files[name].Take(MostBytesShown)]);
                throw new ViolationException($"Damaged save {save}, whose {name} begins: {text}\n{failure.Message}");
            }
        }

        return tally;
    }

    private static Dictionary<string, byte[]> PlayForASave(int seed, Random random)
    {
        using var session = new Session(Session.StartingOn(BotPlay.LevelOf(seed)), random, new StallWatch());
        session.PlayThrows(ThrowsForASave);
        session.Game.Runtime.Quit();
        return StoreText.FilesIn(session.Game.SaveFolder);
    }

    private static void Launch(
        Dictionary<string, byte[]> files, Dictionary<string, byte[]> sounds, string damaged, Random random, Tally tally)
    {
        var text = StoreText.Of(files[damaged]);
        var sound = StoreText.Of(sounds[damaged]);
        using var session = new Session(TestGame.FromFiles(files), random, new StallWatch());
        Rejections.ForEach(session.Game.TolerateError);
        session.StepUntilBoard();

        if (text.Failure is { } failure)
        {
            session.Game.ExpectException(failure.GetType());
            session.Game.ExpectError($"{damaged} cannot be read");
        }

        foreach (string mention in Unused(text, session))
        {
            if (!session.Game.Logged.Exists(line => line.Contains(mention)))
                throw session.Violation($"Something was rejected, but no line of the log says \"{mention}\".");
            tally["rejected values"]++;
        }

        // Only now, since a board of jellies that overlap may press one into a wall for a moment.
        session.PlayThrows(2);
        new WellWatch().Look(session);

        // Whatever the game reads, it reads by then, and a value of another kind than the game wrote is never its type.
        foreach (string key in Retyped(sound, text))
        {
            if (!session.Game.Logged.Exists(line => line.Contains($"\"{key}\" in ") && line.Contains("reads as absent")))
                throw session.Violation($"\"{key}\" was damaged into another type, but no line of the log says so.");
            tally["values of another type"]++;
        }

        // The game's own copy may be replaced: the damaged bytes must be where they were, or set aside.
        session.Game.Runtime.Quit();
        string copy = Path.ChangeExtension(damaged, "backup.json");
        var kept = StoreText.FilesIn(session.Game.SaveFolder).Where(file => file.Key != copy).Select(file => file.Value);
        if (text.Failure is not null && !kept.Any(file => file.SequenceEqual(files[damaged])))
            throw session.Violation("The unreadable file was overwritten.");

        tally["unreadable files"] += text.Failure is null ? 0 : 1;
        tally["saves"]++;
    }

    /// <summary>The keys whose value the damage has turned into one of another kind, such as a number into a list.</summary>
    private static IEnumerable<string> Retyped(StoreText sound, StoreText damaged) =>
        from entry in damaged.Values
        where !UntypedKeys.Contains(entry.Key)
        where sound.Values.TryGetValue(entry.Key, out var was) && KindOf(was) != KindOf(entry.Value)
        select entry.Key;

    private static JsonValueKind KindOf(JsonElement value) =>
        value.ValueKind is JsonValueKind.False ? JsonValueKind.True : value.ValueKind;

    /// <summary>For each value of the file that the game does not run on, what the log must mention.</summary>
    private static IEnumerable<string> Unused(StoreText text, Session session)
    {
        var progress = session.Game.Progress;
        bool Differs(string key, float inUse) =>
            text.TextOf(key) is { } stored && !(float.TryParse(stored, out float number) && number == inUse);

        if (Differs("PassedLevels", progress.PassedLevels.Value))
            yield return "\"PassedLevels\"";
        if (Differs("Money", progress.Money.Value))
            yield return "\"Money\"";
        if (Differs("LastSceneNumber", CommonGameplayFacade._level.SceneNumber))
            yield return int.TryParse(text.TextOf("LastSceneNumber"), out _) ? "You tried to load level" : "\"LastSceneNumber\"";
        if (text.TextOf("LastWasLose") is not (null or "true" or "false"))
            yield return "\"LastWasLose\"";

        int storedJellies = Math.Max(text.LengthOf("JelliesLevels"), text.LengthOf("JelliesPositions"));
        if (text.TextOf("LastWasLose") != "true" && storedJellies > session.Board.Length)
            yield return "The saved board";
    }
}
