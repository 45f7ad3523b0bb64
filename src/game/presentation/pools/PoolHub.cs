namespace Kelp;

/// <summary>The scene's pools, one for each type. Those that are not listed are made when they are first asked for.</summary>
public sealed class PoolHub : SmartScript
{
    /// <summary>Pools that stand elsewhere in the scene, such as on the interface. The hub fills them.</summary>
    [Authored] internal List<Pool> _manualSetupPools = [];

    [Authored] internal List<PoolType> _poolTypes = [];

    private readonly Dictionary<PoolType, Pool> _pools = [];

    public SceneObject Spawn(PoolType type, Vector3 position)
    {
        if (!_pools.ContainsKey(type))
        {
            _poolTypes.Add(type);
            CreatePool(type);
        }

        return _pools[type].Spawn(position);
    }

    protected override void OnCreated()
    {
        foreach (var type in _poolTypes)
            CreatePool(type);

        foreach (var pool in _manualSetupPools)
        {
            pool.Init();
            _pools.Add(pool.Type, pool);
        }
    }

    private void CreatePool(PoolType type)
    {
        if (_pools.ContainsKey(type))
            return;

        var home = SceneObject.Create(type.poolName);
        home.Transform.SetParent(Transform);
        var pool = home.Add(new Pool());
        pool.Init(type);
        _pools.Add(type, pool);
    }
}
