/*
 * Follows the scene loader from the boot scene into a level, out of it and on to the next. The
 * boot opens the stored level within a frame, whereas leaving a level first announces SceneLoading
 * on the bus and then waits for the configured delays. Tests of that wait set the delays
 * themselves and play the game up to just before and well past their sum. The choice of the next
 * scene number is checked on a bare Level.
 */
namespace Kelp.Tests;

public sealed class SceneFlowTests
{
    private static SceneLoader Loader => CommonLazyFacade._sceneLoader;

    [Theory]
    [InlineData(4, "Level_4", null)]
    [InlineData(0, "Level_1", "You tried to load level with number less than 1! I wll load level 1")]
    [InlineData(5, "Level_1", "You tried to load level more than count of levels in game! I will load 1 level")]
    public void The_boot_scene_gives_way_at_once_to_the_last_level_scene(int stored, string opened, string? error)
    {
        using var game = Framework.LaunchLevels(4);
        if (error is not null)
            game.ExpectError(error);
        // The number has to be stored before the relaunch, whose boot scene reads it. With four
        // levels, both 0 and 5 fall back to level 1.
        CommonLazyFacade._db.LastSceneNumber.Value = stored;

        game.Relaunch();

        // The way out of a level would announce itself on the bus and then wait for longer than a frame.
        int loadings = 0;
        CommonLazyFacade._stateMachine.On<SceneLoading>(() => loadings++);
        (CoreSettings.Instance.veryFirstNextLevelLoadDelay, CoreSettings.Instance.levelTransitionDuration) = (0.2f, 0.3f);
        game.Step();

        Assert.Equal((opened, 0), (Scenes.Active.Name, loadings));
    }

    [Fact]
    public void Leaving_a_level_closes_the_bus_waits_drops_delayed_calls_and_takes_no_second_request()
    {
        using var game = Framework.LaunchLevels(3);
        (CoreSettings.Instance.veryFirstNextLevelLoadDelay, CoreSettings.Instance.levelTransitionDuration) = (0.2f, 0.3f);
        var oldLevel = CommonGameplayFacade._level;
        bool wasCalled = false;
        // The call is due after 1 second, later than the exit of 0.2 + 0.3 seconds but within the
        // 1.45 seconds played. It would have run if the change of scene had not dropped it.
        GameplaySugar.AfterCall(1, () => wasCalled = true);

        Loader.LoadLevel(2);
        // This request arrives while the first is under way and is ignored: level 2 opens.
        Loader.LoadLevel(3);
        Assert.IsType<SceneLoading>(CommonLazyFacade._stateMachine.Last);
        game.Play(0.45f);
        Assert.Same(oldLevel, CommonGameplayFacade._level);
        game.Play(1);

        Assert.Equal((2, 2), (CommonGameplayFacade._level.SceneNumber, CommonGameplayFacade._level.ActiveSceneNumber));
        Assert.False(wasCalled);
    }

    [Fact]
    public void R_reloads_the_scene_and_an_unknown_scene_is_reported()
    {
        using var game = Framework.LaunchLevels(2);
        var oldLevel = CommonGameplayFacade._level;

        game.Tap(Key.R);
        // The reloaded scene has the same name, so the destroyed old level is the proof that it
        // was loaded anew.
        Assert.True(oldLevel.IsDestroyed);

        game.ExpectError("\"Nowhere\" is not in the build");
        Loader.LoadScene("Nowhere");
        game.Step();
        Assert.Equal("Level_1", Scenes.Active.Name);
    }

    /// <summary>
    /// Looping matters for the last scene alone: number 2 leads to 3 even when looped. From 4 the
    /// loop draws among 1 to 3 and leaves out 4 itself, so the same scene does not come twice in a
    /// row.
    /// </summary>
    [Theory]
    [InlineData(2, true, new[] { 3 })]
    [InlineData(4, false, new[] { 4 })]
    [InlineData(4, true, new[] { 1, 2, 3 })]
    public void After_the_last_level_scene_comes_a_random_one_or_the_same_again(int number, bool looped, int[] successors)
    {
        using var game = Framework.LaunchLevels(4);
        CoreSettings.Instance.scenesLooped = looped;
        var level = new Level { _sceneNumber = number };

        Assert.Equal(successors, Enumerable.Range(0, 50).Select(_ => level.GetNextSceneNumber()).Distinct().Order());
    }
}
