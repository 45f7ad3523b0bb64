/*
 * Turns a level number or the current scene's name into a scene load, with both routes ending in
 * LoadScene. A scene without a Level is replaced at once. One with a Level goes through
 * LeaveLevelFor, which announces the exit and waits before loading.
 */
namespace Kelp.Core;

/// <summary>The way out of a scene. It takes one request in its life and ignores the rest.</summary>
public sealed class SceneLoader : Script
{
    private bool _isSceneLoading;

    public static string CurrentSceneName => Scenes.Active.Name;

    /// <summary>Every scene but the boot scene is a level.</summary>
    public static int CountOfLevelsInGame => Scenes.CountInBuild - 1;

    public void LoadLevel(int levelNumber)
    {
        if (levelNumber <= 0)
        {
            Log.Error("You tried to load level with number less than 1! I wll load level 1");
            levelNumber = 1;
        }

        // With 11 scenes in the build there are 10 levels, so 10 passes and 11 becomes 1.
        if (levelNumber > CountOfLevelsInGame)
        {
            Log.Error("You tried to load level more than count of levels in game! I will load 1 level");
            levelNumber = 1;
        }

        LoadScene(SettingsFacade._coreData.LevelSceneName(levelNumber));
    }

    public void ReloadCurrentScene() => LoadScene(CurrentSceneName);

    public void LoadScene(string sceneName)
    {
        if (_isSceneLoading)
            return;

        // Set ahead of the delays, during which another press of R would otherwise start a second
        // exit.
        _isSceneLoading = true;
        if (Scenes.First<Level>() is null)
            Scenes.Load(sceneName);
        else
            Begin(LeaveLevelFor(sceneName));
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.R))
            ReloadCurrentScene();
    }

    private static IEnumerable<Wait> LeaveLevelFor(string sceneName)
    {
        var settings = SettingsFacade._coreData;
        // Pushed before the waits, so that subscribers react while the scene is still loaded.
        CommonLazyFacade._stateMachine.Push(new SceneLoading());

        // The delays add up: 0.5 and 1 make 1.5 seconds.
        if (settings.veryFirstNextLevelLoadDelay > 0)
            yield return Wait.Seconds(settings.veryFirstNextLevelLoadDelay);
        if (settings.levelTransitionDuration > 0)
            yield return Wait.Seconds(settings.levelTransitionDuration);

        if (settings.clearTweensOnSceneExit)
            Tween.KillAll();
        Scenes.Load(sceneName);
    }
}
