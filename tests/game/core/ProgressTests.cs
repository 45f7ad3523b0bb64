/*
 * Checks how values are read, written, announced and stored, from a single TrackableValue up to
 * the progression database. Containers write to the Store, where the level count lives in SaveFile
 * and the money in Preferences. Several tests put a value straight into the Store after the
 * launch, which works because the database takes it up no earlier than its first read. Relaunching
 * the game shows what outlasts a session.
 */
namespace Kelp.Tests;

public sealed class ProgressTests
{
    private static GameProgressionDatabase Database => CommonLazyFacade._db;

    [Fact]
    public void A_supplier_runs_at_the_first_read_only_and_replaces_an_earlier_write()
    {
        int supplied = 0;
        var changes = new List<int>();
        var value = new TrackableValue<int>(0, () => 40 + supplied++);
        value.Changed += changes.Add;

        value.Value = 5;
        // The first read runs the supplier, whose 40 replaces the 5 without an announcement. The
        // second read gives 40 and not 41, so the supplier ran once.
        Assert.Equal((40, 40), (value.Value, value.Value));
        value.Value = 40;

        Assert.Equal([5], changes);
    }

    [Fact]
    public void A_container_saves_every_write_but_announces_only_changes()
    {
        using var game = Framework.Launch();
        var changes = new List<int>();
        var container = new DataContainer<int>("Key", 1);
        container.Changed += changes.Add;

        // This equals the default, so listeners hear nothing, yet the key is stored.
        container.Value = 1;
        Assert.True(Store.SaveFile.Has("Key"));
        container.Value = 3;
        // Clear brings back the default 1 silently. Of the two writes of 3 around it, listeners
        // hear one.
        container.Clear();
        Assert.Equal(1, container.Value);
        container.Value = 3;

        Assert.Equal([3], changes);
        Assert.Equal(3, new DataContainer<int>("Key", 0).Value);
    }

    [Fact]
    public void A_manual_container_loads_once_and_saves_when_told()
    {
        using var game = Framework.Launch();
        Store.SaveFile.Set("Key", 7);
        var container = new DataContainer<int>("Key", 0, autoLoad: false, autoSave: false);

        // Even without autoLoad the read inside the increment picks up the stored 7. The store
        // keeps 7 until Save.
        container.Value++;
        Assert.Equal((8, 7), (container.Value, Store.SaveFile.Get("Key", 0)));
        container.Save();
        Assert.Equal(8, Store.SaveFile.Get("Key", 0));
    }

    [Fact]
    public void A_saved_debt_is_logged_and_not_used()
    {
        using var game = TestGame.FromFiles(new() { ["preferences.json"] = """{ "Money": -70 }"""u8.ToArray() }).OnceRestored();
        game.ExpectError("\"Money\" of -70");

        Assert.Equal(0, game.Progress.Money.Value);
    }

    [Fact]
    public void Money_and_progress_survive_a_kill_and_only_the_session_count_starts_again()
    {
        using var game = Framework.LaunchLevels(3);
        // The fraction is lost on the way through the store: 14.5 comes back as 14.
        Database.Money.Value = 14.5f;
        game.Tap(Key.Space);
        Assert.Equal(1, Database.CompletedLevelsPerSession.Value);
        CommonLazyFacade._sceneLoader.LoadLevel(3);
        game.Step(2);

        game.Relaunch(killed: true);
        game.Step(2);

        Assert.Equal("Level_3", Scenes.Active.Name);
        Assert.Equal((14, 1, 0), (Database.Money.Value, Database.PassedLevels.Value, Database.CompletedLevelsPerSession.Value));
        // The counter stands at 2 after two launches, so the kill did not lose the first count.
        Assert.Equal(2, Store.SaveFile.Get("_seed", 0));
    }

    /// <summary>
    /// Unlike the supplier of a plain TrackableValue, the stored 40 must not replace an earlier
    /// write. The row with 0 shows that writing an empty balance counts as a write too.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    public void Money_written_before_its_first_read_stays(int written)
    {
        using var game = Framework.Launch();
        Store.Preferences.Set("Money", 40);

        Database.Money.Value = written;

        Assert.Equal((written, written), (Database.Money.Value, Store.Preferences.Get("Money", -1)));
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(int.MaxValue)]
    public void A_level_count_that_no_play_could_reach_is_not_used(int stored)
    {
        using var game = Framework.Launch();
        game.ExpectError($"\"PassedLevels\" of {stored}");
        Store.SaveFile.Set("PassedLevels", stored);

        Assert.Equal(0, Database.PassedLevels.Value);
    }

    /// <summary>
    /// Chunks are an increase and the level it begins at, and the last one in list order that has
    /// begun applies. Level 1 adds 10, level 2 adds 20, and level 3 adds 20 again because the chunk
    /// of 20 stands after the chunk of 5: 50 + 10 + 20 + 20 = 100. A level of -1 means the passed
    /// count, here 2, which gives 80.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(-2, 50)]
    [InlineData(1, 60)]
    [InlineData(3, 100)]
    [InlineData(-1, 80)]
    public void Each_level_adds_the_increase_of_the_last_chunk_that_has_begun(int level, float reward)
    {
        using var game = Framework.Launch();
        Database.PassedLevels.Value = 2;
        var table = new CoreSettings.WinReward { _startOffset = 50, _chunks = [new(10, 1), new(5, 3), new(20, 2)] };

        Assert.Equal(reward, table.GetRewardForCurrentLevel(level));
    }
}
