/*
 * Buttons that each load a level scene, differing in where its number comes from. Those built on
 * FinishScreenSceneLoader ask for one load only and can work in tap mode, while the plain
 * listeners ask again at every click.
 */
namespace Kelp.UI;

public sealed class GoNextLevelOnClick : FinishScreenSceneLoader
{
    public override void LoadScene() => CommonLazyFacade._sceneLoader.LoadLevel(CommonGameplayFacade._level.GetNextSceneNumber());
}

public sealed class ReloadCurrentLevelOnClick : FinishScreenSceneLoader
{
    public override void LoadScene() => LazySugar.FindLazy<SceneLoader>()!.ReloadCurrentScene();
}

/// <summary>Goes to the level scene that was open last.</summary>
public sealed class GoRecentLevelOnClick : ButtonListener
{
    public override void OnClick() =>
        LazySugar.FindLazy<SceneLoader>()!.LoadLevel(LazySugar.FindLazy<GameProgressionDatabase>()!.LastSceneNumber.Value);
}

public sealed class LoadLevelOnClick : ButtonListener
{
    [Authored] public int levelNumber;

    public override void OnClick() => LazySugar.FindLazy<SceneLoader>()!.LoadLevel(levelNumber);
}
