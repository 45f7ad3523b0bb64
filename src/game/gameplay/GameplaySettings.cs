namespace Kelp.Gameplay;

/// <summary>The tuning of the jelly game, and its tables by level. Times are in seconds, lengths in world units.</summary>
public sealed class GameplaySettings : SingletonData<GameplaySettings>
{
    /// <summary>Above 0, every level part is built from the template at this index.</summary>
    public int debugLevel = -1;

    /// <summary>When set, every level part is built from this, whatever <see cref="debugLevel"/> says.</summary>
    public Template? debugLevelPart;

    /// <summary>How long jellies must stay on the lose line.</summary>
    public float lineLoseTime = 3;

    /// <summary>The lose line steps down at every throw and up at every merge.</summary>
    public bool isLineMoving;

    public float lineSwiftY;

    /// <summary>The length of the aim line when nothing lies below.</summary>
    public float lineDotsLength = 7;

    public float lineNoMergeSwift = 0.1f;
    public float lineMergeSwift = 13;
    public Vector2 jellySpawnerSwift;
    public Vector2 surfacesShakingAmplitude;

    public bool is2dMode;
    public JellySpriteSet spriteSet = null!;
    public Jelly[] jelly2ds = [];

    // Each lets a part of the soft sprite's work run on one frame in so many. See IsTimeToUpdate.
    public int updateSoftSpritePhysicsFrameDelay;
    public int updateSoftSpriteMeshFrameDelay;
    public int updateSoftSpriteVerticesFrameDelay;
    public int updateSoftSpriteBoundsNormalsFrameDelay;

    /// <summary>How long the points of a new jelly are put back when they fly off.</summary>
    public float limitDistanceDuration = 2;

    /// <summary>How far from the world's origin, not from its jelly, such a point may be.</summary>
    public float limitDistanceAmplitude = 2;

    public bool antiBagForAll = true;

    /// <summary>New jellies grow in. A contact that begins meanwhile never merges.</summary>
    public bool spawnGrowAnimation;

    public float spawnAnimationFromScale;
    public float spawnAnimationDuration;

    /// <summary>Turns the pointer's pixels, times the frame time, into world units.</summary>
    public float handlingSensitivity;

    public bool playSpawnVFXOnlyForMerges;
    public bool punchAfterMerge;
    public float punchAfterMergeDelay;

    /// <summary>What is left of the merge cooldown after a frame, as a factor.</summary>
    public float mergeCooldownRecover;

    public float mergeCooldownAddition;

    public bool isAnalyticsOn = true;
    public int ballShotsToShowInter = 20;

    /// <summary>The period of the board's snapshots.</summary>
    public float saveDelay = 1;

    /// <summary>New jellies lean towards the lowest level on offer.</summary>
    public bool newBalance = true;

    public JellySpawnerSettings jellySpawner = new();
    public SoftMeshData softMesh = new();
    public float jellyDistanceToAbleToThrow;
    public int levelToStartComplexitySwift;
    public int levelsToChangeComplexity;
    public float removeBallDelayBecauseOfComplexity = 1;

    public SoundPreset ballsMergeSound = null!;
    public SoundPreset ballSpawnFromInputSound = null!;
    public SoundPreset winSound = null!;

    public LayerSet raycastReceiverMask;

    /// <summary>What the aim line ends on.</summary>
    public LayerSet jellyAndWallsMask;

    public JellySettings jellySettings = new();
    public RewardsSettings rewards = new();
    public LevelDesign levelDesign = new();

    /// <summary>True on every frame for 0, and else on every <paramref name="n"/>th.</summary>
    public static bool IsTimeToUpdate(int n) => n == 0 || Clock.FrameCount % n == 0;

    /// <summary>The 2D templates go round in a cycle; the 3D ones end on the last.</summary>
    public Jelly GetJellyByLevel(int level) => is2dMode
        ? Cyclic(jelly2ds, level)
        : jellySettings.jellyTemplates[Math.Min(level, jellySettings.jellyTemplates.Length - 1)];

    private static T Cyclic<T>(T[] table, int level) => table[level % table.Length];

    public sealed class JellySpawnerSettings
    {
        /// <summary>The wait for the first held jelly of a scene.</summary>
        public float startDelay;
    }

    public sealed class SoftMeshData
    {
        /// <summary>A held soft mesh's velocities are divided by this every frame.</summary>
        public float velocityToZeroDevider = 2;

        /// <summary>The time from its drop until a soft mesh at rest may skip frames.</summary>
        public float delayFromJellyStartToModifyFrames;
    }

    public sealed class JellySettings
    {
        public float jellyDropPower = 10;

        /// <summary>How far beyond its radius a point of a soft mesh may stray.</summary>
        public float maxVertexDistance;

        public Jelly[] jellyTemplates = [];
        public Material[] materials = [];
        internal Color[] _colors = [];
        internal float[] _spriteScales = [];

        /// <summary>For the particles of sprite jellies.</summary>
        internal Material[] _materials2d = [];

        public Material GetMaterialByLevel(int level) => Cyclic(materials, level);

        public Sprite GetSpriteByLevel(int level) => Cyclic(Instance.spriteSet.sprites, level);

        public float GetSpriteScaleByLevel(int level) => Cyclic(_spriteScales, level);

        public Material GetMaterial2dByLevel(int level) => Cyclic(_materials2d, level);

        public Color GetColorByLevel(int level) => Cyclic(_colors, level);
    }

    public sealed class RewardsSettings
    {
        public int scorePerJellyLevel = 10;
        public Vector2 forCombo = new(10, 20);
    }

    public sealed class LevelDesign
    {
        /// <summary>The target level of the first door. Each later door asks for one more.</summary>
        internal int _startTargetLevelSwift = 6;

        /// <summary>The height of one level part.</summary>
        public float levelPartStep;

        public Template[] levelParts = [];

        /// <summary>The template for a count of passed levels, with that level's target written into its door.</summary>
        public Template GetLevelPartByLevel(int level)
        {
            var template = Instance.debugLevelPart
                ?? (Instance.debugLevel > 0 ? levelParts[Instance.debugLevel] : Cyclic(levelParts, level));
            template.Object.ChildrenGet<Door>()!.targetLevel = level + _startTargetLevelSwift;
            return template;
        }
    }
}
