namespace Kelp;

/// <summary>Keeps hidden copies of one template and shows each for a while. It grows whenever all of them are out.</summary>
public sealed class Pool : SmartScript
{
    [Authored] internal PoolType _poolType = null!;

    private readonly Queue<PoolMember> _instances = [];

    public PoolType Type => _poolType;

    /// <summary>Fills the pool. Without a type it keeps the one that it has.</summary>
    public void Init(PoolType? type = null)
    {
        _poolType = type ?? _poolType;
        for (int i = 0; i < _poolType.size; i++)
            AddMember();
    }

    public SceneObject Spawn(Vector3 position)
    {
        if (_instances.Count == 0)
            AddMember();

        var member = _instances.Dequeue();
        member.Transform.Position = position;
        member.Object.On();
        member.HideAfter(this, _poolType.lifetime);
        return member.Object;
    }

    public void HideEffect(PoolMember member)
    {
        member.Object.Off();
        _instances.Enqueue(member);
    }

    private void AddMember()
    {
        var copy = _poolType.memberTemplate.Copy(Transform.Position, Quaternion.Identity, parent: Transform);
        HideEffect(copy.Get<PoolMember>(canBeNull: false)!);
    }
}
