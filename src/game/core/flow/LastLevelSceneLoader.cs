namespace Kelp.Gameplay;

/// <summary>Takes a launch from the boot scene to the level scene that was open last.</summary>
public sealed class LastLevelSceneLoader : Script
{
    protected override void OnStarted()
    {
        var loader = LazySugar.FindLazy<SceneLoader>()!;
        var database = LazySugar.FindLazy<GameProgressionDatabase>()!;
        loader.LoadLevel(database.LastSceneNumber.Value);
    }
}
