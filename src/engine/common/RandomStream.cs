namespace Kelp.Engine;

/// <summary>
/// A sequence of random numbers that is the same on every machine. Decoration keeps streams of its own, so that a
/// new sparkle never changes what <see cref="Dice"/> deal next.
/// </summary>
public struct RandomStream(int seed)
{
    private const int Bits = 24;

    private ulong _state = (uint)seed;

    /// <summary>A uniform draw that can be either bound. The bounds may come in either order.</summary>
    public float Between(float a, float b)
    {
        double fraction = (Next() >> (64 - Bits)) / (double)((1 << Bits) - 1);
        return (float)(a + (b - (double)a) * fraction);
    }

    // SplitMix64: neighbouring seeds give unrelated sequences, and the game's seeds are small numbers.
    private ulong Next()
    {
        ulong mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
