namespace Kelp.Engine;

/// <summary>A choice among the 32 layers that objects lie on, one bit each. The default holds none.</summary>
public readonly record struct LayerSet(int Bits)
{
    public static LayerSet All => new(~0);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerSet(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
