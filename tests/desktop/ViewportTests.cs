/*
 * Checks the centring of the picture and the conversion of points in both directions.
 */
using Kelp.Desktop;

namespace Kelp.Tests;

public sealed class ViewportTests
{
    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1000, 960, 230, 0)]
    [InlineData(540, 1200, 0, 120)]
    public void The_screen_is_centred_in_the_window_and_a_click_lands_on_what_is_drawn(int width, int height, int left, int top)
    {
        // Spare room is halved: (1000 - 540) / 2 = 230 at the left, (1200 - 960) / 2 = 120 at the
        // top.
        var viewport = Viewport.Within(width, height);

        Assert.Equal(new Viewport(left, top, 540, 960), viewport);
        // At half scale with y pointing up, (100, 200) becomes x 50 and y 960 - 100 = 860, without
        // the margins.
        Assert.Equal(new Vector2(50, 860), viewport.ToPixels(new Vector2(100, 200)));
        Assert.Equal(new Vector2(100, 200), viewport.ToLogical(new Vector2(left + 50, top + 860)));
    }
}
