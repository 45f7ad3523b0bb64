/*
 * Lays out boxes on a canvas and sends pointer events to a button, checking positions, drawn areas
 * and the order of what the button hears. The figures fit a canvas of 1080 by 1920 with its origin
 * at the bottom left. Pointer tests use a listener that appends a word per event to one string, so
 * a single comparison covers both which events came and in what order.
 */
using static Kelp.Tests.Pads;

namespace Kelp.Tests;

public class UiTests
{
    [Fact]
    public void A_box_hangs_from_its_anchor_even_while_hidden_and_moves_with_its_transform()
    {
        var bar = new UiBox { Anchor = UiPoint.Top, Pivot = UiPoint.Top, Size = new(400, 100), AnchoredPosition = new(0, -20) };
        var icon = new UiBox { Anchor = new(0, 0.5f), AnchoredPosition = new(10, 0) };
        using var game = TestLaunch.Of(Canvas(Template.Of("Bar").Hidden().With(bar).Holding(Template.Of("Icon").With(icon))));
        // The bar's top is at 1920 - 20, so its middle is at 1850; its left edge is at 540 - 200 =
        // 340, and the icon sits 10 further in.
        Assert.Equal(new Vector2(350, 1850), icon.Transform.Position.XY);

        bar.Size = new Vector2(600, 100);
        bar.Transform.Position += new Vector3(5, 0, 0);

        // The wider bar's left edge is at 540 - 300 = 240; the move of 5 and the icon's 10 make
        // 255. The move also shows up in the anchored position below.
        Assert.Equal(new Vector2(255, 1850), icon.Transform.Position.XY);
        Assert.Equal(new Vector2(5, -20), bar.AnchoredPosition);
    }

    [Fact]
    public void A_copy_keeps_its_anchored_position_unless_it_is_given_a_place()
    {
        var canvas = Canvas();
        using var game = TestLaunch.Of(canvas);
        var coin = Template.Of("Coin").With(new UiBox { Anchor = UiPoint.TopRight, AnchoredPosition = new(-80, -20) });

        // Copied twice, so that a copy of a living element is tested as well as one of a template.
        var anchored = coin.Copy(parent: canvas.Transform).Copy(parent: canvas.Transform);
        var placed = coin.Copy(Aside.WithZ(0), parent: canvas.Transform);

        Assert.Equal(new Vector2(1000, 1900), anchored.Transform.Position.XY);
        Assert.Equal(Aside, placed.Transform.Position.XY);
    }

    [Fact]
    public void A_slider_fills_its_image_from_the_left()
    {
        var fill = new UiImage();
        var slider = new UiSlider { Fill = fill };
        using var game = TestLaunch.Of(Canvas(Template.Of("Bar").With(new UiBox { Size = new(400, 40) }, fill, slider)));

        (slider.Value, slider.Maximum) = (50, 200);
        game.Step();

        // 50 of 200 fills a quarter of the 400 wide bar, 100, starting at its left edge of 540 -
        // 200 = 340.
        Assert.Equal(new Rect(340, 940, 100, 40), game.DrawnArea);
    }

    [Fact]
    public void Only_a_release_over_the_pressed_element_is_a_click()
    {
        var button = new Listener();
        using var game = TestLaunch.Of(Canvas(Button(button)));

        game.Click(Middle);
        game.Press(Middle);
        game.MoveTo(Aside);
        game.Release();
        game.Press(Aside);
        game.MoveTo(Middle);
        game.Release();

        // The second press is released outside: the button hears the release but no click. The
        // third begins outside, so coming back is heard as an enter and its release not at all.
        Assert.Equal("enter press release click press exit release enter ", button.Heard);
    }

    [Theory]
    [InlineData(InputEventKind.Release, "enter press release click exit ")]
    [InlineData(InputEventKind.Cancel, "enter press exit release ")]
    public void A_finger_leaves_when_it_lifts_and_does_not_click_if_cancelled(InputEventKind end, string heard)
    {
        var button = new Listener();
        using var game = TestLaunch.Of(Canvas(Button(button)));

        game.Send(InputEvent.Press(Middle, id: 7));
        // Follows the press within the same frame, so both events must be handled in order by one
        // step. A lifted finger clicks before it exits; a cancelled one exits first.
        game.Send(new InputEvent(end, 7, Middle, default));
        game.Step();

        Assert.Equal(heard, button.Heard);
        Assert.False(Ui.IsPointerOver);
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "enter press ")]
    public void A_higher_canvas_shields_a_button_only_with_graphics_that_take_the_pointer(bool takesPointer, string heard)
    {
        var button = new Listener();
        var veil = Template.Of("Veil")
            .With(new UiCanvas { Order = 1 }, new UiImage { Color = Color.Red, TakesPointer = takesPointer });
        // The veil is listed first but has the higher order, so order decides who is on top; the
        // tints below read from bottom to top.
        using var game = TestLaunch.Of(veil, Canvas(Button(button)));

        game.Press(Middle);

        Assert.Equal(heard, button.Heard);
        Assert.Equal([Color.White, Color.Red], game.TintsAt(545, 940));
    }

    [Fact]
    public void A_press_on_the_interface_stays_over_it_through_its_release_though_the_element_has_gone()
    {
        var button = new Listener();
        using var game = TestLaunch.Of(Canvas(Button(button)));

        game.Press(Middle);
        button.Object.DestroyNow();
        game.Step();
        game.Release();
        // The press began over the interface, so it counts as over it until released, though
        // nothing is left there. The next press is judged afresh.
        Assert.True(Ui.IsPointerOver);

        game.Press(Middle);
        Assert.False(Ui.IsPointerOver);
    }

    /// <summary>
    /// The listener sits on the parent while the graphic that takes the pointer is on the child, so
    /// events have to reach the parent from there.
    /// </summary>
    private static Template Button(Listener listener) => Template.Of("Button")
        .With(new UiBox { Size = new(300, 100) }, listener)
        .Holding(Template.Of("Face").With(new UiImage { TakesPointer = true }));

    private sealed class Listener : Component, IPointerListener
    {
        public string Heard { get; private set; } = "";

        public void OnPressed() => Heard += "press ";

        public void OnReleased() => Heard += "release ";

        public void OnClicked() => Heard += "click ";

        public void OnEntered() => Heard += "enter ";

        public void OnExited() => Heard += "exit ";
    }
}
