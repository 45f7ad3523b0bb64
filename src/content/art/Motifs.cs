/*
 * Holds shapes and small painters that the other art classes place with the brush's own position,
 * turn and scale. Rivet and Rays take measures of their own instead, so they can exceed the usual
 * reach of 10.
 */
using static Kelp.Content.Shape;

namespace Kelp.Content;

/// <summary>Small things that turn up in several pictures. Each reaches about 10 from the origin.</summary>
internal static class Motifs
{
    public static readonly Shape Glint = Path("M0-10Q1.4-1.4 10 0Q1.4 1.4 0 10Q-1.4 1.4-10 0Q-1.4-1.4 0-10Z");
    public static readonly Shape Drop = Path("M0-10C3-5 7-1 7 3A7 7 0 0 1-7 3C-7-1-3-5 0-10Z");

    public static void Bubble(Brush p, Color color)
    {
        p.Fill(Circle(0, 0, 10), Ink.Around(-1, -2, 12, (0.4f, color.Faded(0.1f)), (1, color.Faded(0.9f))));
        // The glint fades with the bubble: a colour of alpha 0.6 gives it 0.54.
        p.Fill(Circle(-3.5f, -4, 2.4f), Color.White.Faded(0.9f * color.A));
    }

    public static void Snowflake(Brush p, Color color, float weight) =>
        p.AllRound(6, () => p.Stroke(Path("M0 0V-10M-2.8-8.4L0-5.8L2.8-8.4"), color, weight));

    public static void Rivet(Brush p, float x, float y, float radius, Swatch metal)
    {
        // The dark disc is 1 lower and 1.5 larger, so it shows by 0.5 above and 2.5 below.
        p.Fill(Circle(x, y + 1, radius + 1.5f), metal.Deep.Faded(0.8f));
        p.Fill(Circle(x, y, radius), Ink.Down(metal.Light, metal.Main, metal.Shade));
    }

    /// <summary>A sunburst that fades out towards the radius.</summary>
    public static void Rays(Brush p, float radius, Color color)
    {
        // The ink is clear at the radius, which hides the straight outer ends of the rays.
        var fading = Ink.Around(0, 0, radius, (0, color), (0.45f, color.Faded(0.6f)), (1, color.Faded(0)));
        p.AllRound(14, () => p.Fill(Polygon(Vector2.Zero, Polar(radius, -6.5f), Polar(radius, 6.5f)), fading));
    }
}
