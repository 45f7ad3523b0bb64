/*
 * Reads the settings singletons afresh on every access, keeping no copy.
 */
namespace Kelp.Utilities;

public static class SettingsFacade
{
    public static CoreSettings _coreData => CoreSettings.Instance;

    public static GameplaySettings _gameData => GameplaySettings.Instance;
}
