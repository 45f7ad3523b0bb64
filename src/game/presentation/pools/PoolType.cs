namespace Kelp;

/// <summary>One kind of short-lived thing that is kept in a <see cref="Pool"/>.</summary>
public sealed class PoolType : Asset
{
    public string poolName = "";

    /// <summary>Carries a <see cref="PoolMember"/>.</summary>
    public Template memberTemplate = null!;

    /// <summary>How many members are made ahead of need.</summary>
    public int size;

    /// <summary>Game seconds for which a member is shown.</summary>
    public int lifetime;
}
