namespace Kelp.Gameplay;

/// <summary>Makes its scene a level: gives it a number, a reward and a successor.</summary>
public sealed class Level : GameStateMachineUser
{
    private const int NoLevel = -1;

    [Authored] internal int _sceneNumber = NoLevel;

    public readonly TrackableValue<float> RewardMultiplier = new(1);

    public int SceneNumber => _sceneNumber;

    /// <summary>Follows the count of passed levels, so it grows during a scene.</summary>
    public float Reward => SettingsFacade._coreData.winReward.GetRewardForCurrentLevel();

    public bool IsLast => _sceneNumber == SceneLoader.CountOfLevelsInGame;

    /// <summary>The number that the open scene's name ends in, or -1.</summary>
    public int ActiveSceneNumber => int.TryParse(Scenes.Active.Name.Split('_')[^1], out int number) ? number : NoLevel;

    public string ActiveScenePath => Scenes.Active.Path;

    public int GetNextSceneNumber()
    {
        if (!IsLast)
            return _sceneNumber + 1;

        var settings = SettingsFacade._coreData;
        return settings.scenesLooped ? KMath.RandomInt(settings.loopRangeLevel) : _sceneNumber;
    }
}
