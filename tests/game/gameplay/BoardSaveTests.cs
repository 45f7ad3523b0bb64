/*
 * Checks that the board of jellies survives quitting, killing, merging, winning and damaged saves.
 * A test starts a game from a stored board, plays to a chosen moment and relaunches; the restored
 * DroppedLevels then show what the last save held. Positions and levels are stored as two parallel
 * arrays, so a pair is matched by index. A snapshot must not be taken while the board is half
 * restored or in the middle of a win stage, because it would replace a good board with a partial
 * one.
 */
namespace Kelp.Tests;

public sealed class BoardSaveTests
{
    /// <summary>
    /// Looked up at each use, because a relaunch replaces the objects of the scene.
    /// </summary>
    private static JelliesPositionSaveAndLoad Keeper => Scenes.First<JelliesPositionSaveAndLoad>()!;

    private static int[] StoredLevels => [.. Store.SaveFile.Get<int[]>("JelliesLevels", []).Order()];

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 6)]
    public void A_relaunch_brings_back_the_board_without_the_held_jelly(bool killed, float secondsLater)
    {
        using var game = TestGame.WithBoard(passedLevels: 1, (level: 5, x: 2, y: -4.2f));
        game.Throw(x: -2);
        game.Play(secondsLater);
        var board = Array.ConvertAll(game.Dropped, jelly => (jelly.Level, jelly.CentralPoint.Position));

        game.Relaunch(killed);
        game.OnceRestored();

        // The pairs are compared in order, so the restore must keep the order of the jellies too.
        // The tolerance of 0.1 allows for some movement in the physics.
        Assert.Equal(
            board,
            game.Dropped.Select(jelly => (jelly.Level, jelly.CentralPoint.Position)),
            (a, b) => a.Level == b.Level && a.Position.DistanceTo(b.Position) < 0.1f);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 7)]
    public void After_a_loss_every_launch_has_only_the_seed_jelly_until_a_new_board_is_saved(int passed, int seed)
    {
        using var game = TestGame.WithBoard(passed, (level: 5, x: 0, y: -4)).OnceReady();
        game.Play(seconds: 1);
        game.Tap(Key.L);

        // The second launch shows that restarting from the seed jelly does not bring the lost
        // board back.
        for (int launch = 0; launch < 2; launch++)
        {
            game.Relaunch();
            Assert.Equal([seed], game.OnceRestored().DroppedLevels);
        }

        game.PlayUntil(() => game.Held is not null);
        Assert.True(game.Dropped[0].CentralPoint.Position.Y < Well.SpawnHeight - 2.8f);
        Assert.Equal(2, game.Logged.Count(line => line == "PARSE!"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(30)]
    public void Quitting_before_the_first_snapshot_leaves_the_stored_board(int frames)
    {
        using var game = TestGame.WithBoard((level: 4, x: 0, y: -4));
        game.Relaunch();
        game.Step(frames);

        // The game quits here while its restore may have barely begun. Saving the board as it
        // stands would lose the stored jelly of level 4.
        game.Relaunch();

        Assert.Equal([4], game.OnceRestored().DroppedLevels);
    }

    [Fact]
    public void At_every_moment_of_a_merge_a_snapshot_holds_the_parents_or_the_product()
    {
        using var game = TestGame.WithBoard((level: 2, x: -2, y: -4.3f), (2, -2, -2), (2, 2, -4.3f), (2, 2, -2));
        var worths = new HashSet<int>();
        void Check()
        {
            Keeper.Save();
            Keeper.WriteSaveToFile();
            // Two merging jellies of one level are worth as much as their product: 8 + 8 = 16 for
            // level 2. Four of them make 32 throughout. A snapshot with neither parents nor
            // product of one pair would give 16, and one with both would give 48.
            worths.Add(StoredLevels.Sum(level => 2 << level));
        }

        // Timers run after the tweens that kill the parents, and before the solver makes the product.
        game.Add(new Probe().When("Started", probe => probe.Every(0, Check, firstAfter: 0)));
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            Check();
        }

        // Both pairs have merged by now, so the checks have spanned two whole merges.
        Assert.Equal([3, 3], StoredLevels);
        Assert.Equal([32], worths);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.3f)]
    [InlineData(3)]
    public void Quitting_during_a_win_stage_keeps_the_board_of_its_start_and_pays_once(float secondsIn)
    {
        // The first of the restored jellies opens the door before the others have started.
        using var game = TestGame.WithBoard((level: 6, x: 0, y: -4), (4, -2.4f, -4.2f), (3, 2.5f, -4.3f));
        game.Play(secondsIn);

        // The pass and the reward of 50 are already stored at this point, while the board is still
        // that of the start. After the relaunch the level 6 jelly must not earn them again.
        game.Relaunch();
        game.OnceRestored().Play(seconds: 1);

        Assert.Equal([3, 4, 6], game.DroppedLevels);
        Assert.Equal((1, 50), (game.Progress.PassedLevels.Value, game.Progress.Money.Value));
    }

    [Fact]
    public void Snapshots_go_on_after_a_win_stage()
    {
        using var game = TestGame.WithBoard((level: 6, x: 0, y: -4));
        game.Play(seconds: 6);
        game.Place(level: 2, x: 2, y: 0);
        // If saving stayed shut after the stage, the relaunch would bring back the 6 without the
        // new 2.
        game.Play(seconds: 1.1f);

        game.Relaunch();

        Assert.Equal([2, 6], game.OnceRestored().DroppedLevels);
    }

    [Fact]
    public void A_damaged_board_restores_its_sound_pairs_and_says_what_it_skipped()
    {
        // Pairs 0 and 5 are sound. The others lie below the well (level 2), have an impossible
        // level (-1 and 900), lie far to the side (level 3) or repeat the place of the pair before
        // (level 5). The eighth position has no level.
        float[][] positions = [[-2, -4, 0], [0, -9, 0], [0, 0, 0], [0, 2, 0], [50, 0, 0], [2, -4, 0], [2, -4, 0], [0, 4, 0]];
        int[] levels = [1, 2, -1, 900, 3, 4, 5];
        using var game = TestGame.FromSave(new() { ["JelliesPositions"] = positions, ["JelliesLevels"] = levels });
        foreach (string complaint in new[] { "8 positions and 7", "level 2", "level -1", "level 900", "level 3", "level 5" })
            game.ExpectError(complaint);

        Assert.Equal([1, 4], game.OnceRestored().DroppedLevels);
    }

    [Fact]
    public void A_board_of_thousands_restores_no_more_than_a_well_holds()
    {
        // The heights repeat after 100 entries, from 0 to 49.5, so fifty jellies claim each spot.
        using var game = TestGame.WithBoard([.. Enumerable.Range(0, 5000).Select(i => (i % 5, x: 0f, y: i % 100 / 2f))]);
        game.ExpectError("5000 jellies");

        Assert.InRange(game.Dropped.Length, 60, 100);
    }
}
