/*
 * Launches small scenes built from templates, lets frames or seconds pass, and checks where
 * objects stand and which are on.
 */
namespace Kelp.Tests;

public class LayoutTests
{
    /// <summary>
    /// The shift is the setting's -60 and not the 80 that was cut: 500 becomes 440.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 500)]
    [InlineData(80, 0, 500)]
    [InlineData(0, 80, 440)]
    public void Only_a_cut_in_the_screens_height_shifts_an_object(float cutFromWidth, float cutFromHeight, float y)
    {
        var bar = Template.Of("Bar").At(0, 500).With(new SafeZoneOffsetY());
        using var game = Framework.Launch(bar);
        // Launched objects have not started before the first step, so the setting and the screen
        // area can still be prepared here.
        CoreSettings.Instance.safeZoneOffset = -60;
        game.Runtime.Display.Unobscured = new Rect(0, 0, Display.Width - cutFromWidth, Display.Height - cutFromHeight);

        game.Step(3);

        Assert.Equal(y, bar.Transform.Position.Y);
    }

    [Fact]
    public void A_canvas_child_joins_the_canvas_where_it_stands_whatever_its_anchor()
    {
        var canvas = Pads.Canvas();
        // The top left anchor would betray a child that is placed by its anchor instead of by its
        // position.
        var badge = Template.Of("Badge").With(new UiBox { Anchor = UiPoint.TopLeft }, new CanvasChild());
        using var game = Framework.Launch(badge.At(200, 300), canvas);

        game.Step();

        Assert.Equal((canvas.Transform, new Vector2(200, 300)), (badge.Transform.Parent, badge.Transform.Position.XY));
    }

    [Fact]
    public void The_first_child_alone_is_revealed_after_three_seconds()
    {
        var (first, second) = (Template.Of("First").Hidden(), Template.Of("Second").Hidden());
        using var game = Framework.Launch(Template.Of("Holder").With(new ShowAfter()).Holding(first, second));

        // The two checks fall at 2.9 and 3.1 seconds, on either side of the delay.
        game.Play(2.9f);
        Assert.False(first.Object.IsOn);

        game.Play(0.2f);
        Assert.Equal((true, false), (first.Object.IsOn, second.Object.IsOn));
    }
}
