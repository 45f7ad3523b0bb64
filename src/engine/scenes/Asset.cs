namespace Kelp.Engine;

/// <summary>Data that belongs to no scene. Copies of an object share its assets.</summary>
public abstract class Asset : IPerishable
{
    public string Name { get; set; } = "";

    public bool IsDestroyed { get; private set; }

    /// <summary>Marks the asset as no longer in use, so that whoever cached it lets go.</summary>
    public void Release() => IsDestroyed = true;
}
