/*
 * Clicks through the keypad and console by control name, once as a player and once in editor mode,
 * and reads the outcome from canvases, the log, preferences and the save file.
 */
namespace Kelp.Tests;

public class DebugConsoleTests
{
    /// <summary>
    /// One string per digit, since each is the name of a keypad button.
    /// </summary>
    private static readonly string[] Code = [.. DeviceSettings.ConsoleEntryCode.Select(digit => $"{digit}")];

    [Fact]
    public void Only_the_right_code_opens_the_log_and_a_player_gets_no_cheats()
    {
        using var game = TestGame.Fresh();
        for (int line = 0; line < 80; line++)
            Log.Info($"Line {line}");
        int logged = game.Logged.Count;

        // Swapping the last digit for 0 gives a wrong code only while the real one does not end in
        // 0.
        game.ClickOn(["Console button", .. Code[..^1], "0"]);
        Assert.True(game.Shows("Wrong code"));
        Assert.False(game.HasCanvas("Console"));

        // The 9 would spoil the code that follows if Clear did not empty the entry.
        game.ClickOn(["9", "Clear", .. Code]);
        Assert.True(game.Shows("Line 79"));
        Assert.False(game.Shows("Open door"));
        // Neither the wrong entry nor the right one may add a line to the log.
        Assert.Equal(logged, game.Logged.Count);

        // Opening the console once does not unlock it: the button leads to the keypad again.
        game.ClickOn("Close", "Console button");
        Assert.True(game.HasCanvas("Keypad"));
        Assert.False(game.HasCanvas("Console"));
        Assert.Empty(game.Dropped);
    }

    [Fact]
    public void Editor_mode_offers_the_five_cheats()
    {
        using var game = TestGame.Fresh(isEditor: true);
        // Puts one jelly on the board, which is the single level expected in the save below.
        game.Throw();
        game.Step();
        game.ClickOn(["Console button", .. Code]);

        game.ClickOn("Set money", "Set levels");
        Assert.Equal(DeviceSettings.CheatMoney, Store.Preferences.Get("Money", 0));
        Assert.Equal(DeviceSettings.CheatPassedLevels, game.Progress.PassedLevels.Value);

        game.ClickOn("Save board");
        Scenes.First<JelliesPositionSaveAndLoad>()!.WriteSaveToFile();
        Assert.Single(Store.SaveFile.Get<int[]>("JelliesLevels", []));
        game.ClickOn("Clear board");
        Assert.False(Store.SaveFile.Has("JelliesLevels") || Store.SaveFile.Has("JelliesPositions"));

        game.ClickOn("Open door");
        Assert.Equal(1, game.Controller.RunningWinStages);
        Assert.True(game.Shows("Cheat: Open door"));
        game.ClickOn("Close");
        game.OnceReady();
    }
}
