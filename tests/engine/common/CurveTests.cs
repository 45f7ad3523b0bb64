/*
 * Checks a curve whose points are given out of order, at the points, between them and outside
 * them.
 */
namespace Kelp.Tests;

public class CurveTests
{
    [Fact]
    public void A_curve_passes_through_its_points_never_overshoots_them_and_is_level_beyond()
    {
        var curve = new Curve((1, 0.95f), (0, 0), (0.1f, 0.9f), (2, 1), (3, 0));

        Assert.Equal([0, 0.9f, 0.95f, 1, 0], new[] { -5, 0.1f, 1, 2, 9 }.Select(curve.Evaluate));
        float[] rise = [.. Enumerable.Range(0, 101).Select(i => curve.Evaluate(i / 50f))];
        // Equal to its own sorted copy means that the curve does not fall anywhere from 0 to 2.
        Assert.Equal(rise.Order(), rise);
    }
}
