/*
 * Scales a colour's alpha, and turns a random fraction into a float between two bounds.
 */
namespace Kelp.Content;

internal static class PaintingSugar
{
    public static Color Faded(this Color color, float opacity) => color with { A = color.A * opacity };

    public static float Between(this Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());
}
