namespace Kelp.Engine;

/// <summary>The one random generator that the rules of a game draw from.</summary>
public sealed class Dice
{
    private RandomStream _stream = new(0);

    public static void Seed(int seed) => Runtime.Current.Dice._stream = new RandomStream(seed);

    /// <inheritdoc cref="RandomStream.Between"/>
    public static float Between(float a, float b) => Runtime.Current.Dice._stream.Between(a, b);
}
