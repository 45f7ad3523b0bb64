namespace Kelp.Utils;

/// <summary>The framework's tuning. Times are in seconds.</summary>
public sealed class CoreSettings : SingletonData<CoreSettings>
{
    public string levelScenePrefix = "Level_";

    /// <summary>The first wait on leaving a level scene, and the delay of its fade.</summary>
    public float veryFirstNextLevelLoadDelay;

    public float loadNextSceneDelayForClaimButton = 0.5f;

    /// <summary>The second wait on leaving a level scene, during which the fade plays.</summary>
    public float levelTransitionDuration;

    public bool clearTweensOnSceneExit = true;

    /// <summary>After the last level scene, draw the next from <see cref="loopRangeLevel"/> instead of repeating it.</summary>
    public bool scenesLooped = true;

    public Vector2 loopRangeLevel = new(1, 3);
    public bool lazyRuntimeCreationEnabled = true;
    public bool raycastDebugPauseEnabled;

    /// <summary>Lets a <see cref="SmartScriptAlloc"/> remember what its lookups found.</summary>
    public bool allocationEnabled = true;

    public int tweenInfoLevel;
    public bool showRareTweenSettings;
    public FlyingUISettings flyingUISettings = new();
    public int safeZoneOffset;
    public WinReward winReward = new();
    public ToolsSettings tools = new();
    public ProductionData production = new();

    /// <summary>What the scene of level <paramref name="number"/> is called, in the build and by the loader.</summary>
    public string LevelSceneName(int number) => $"{levelScenePrefix}{number}";

    /// <summary>The money for a win: a start value, and a rise with every level.</summary>
    public sealed class WinReward
    {
        internal RewardChunk[] _chunks = [];
        internal float _startOffset;

        /// <param name="level">A count of passed levels, or -1 for the player's own.</param>
        public float GetRewardForCurrentLevel(int level = -1)
        {
            int passed = CommonLazyFacade._db.PassedLevels.Value;
            if (level == -1)
                level = passed;

            float result = _startOffset;
            for (int i = 1; i <= level; i++)
                result += IncreaseAt(i);
            return result;
        }

        // The order of the chunks decides, not the size of their first levels.
        private int IncreaseAt(int level)
        {
            int increase = 0;
            foreach (var chunk in _chunks)
            {
                if (chunk.fromLevelNumber <= level)
                    increase = chunk.rewardIncrease;
            }

            return increase;
        }

        public readonly record struct RewardChunk(int rewardIncrease, int fromLevelNumber);
    }
}
