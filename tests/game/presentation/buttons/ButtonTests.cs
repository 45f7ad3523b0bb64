/*
 * Drives buttons with a simulated pointer and checks both the events they raise and the look they
 * take on. Each test puts a pad with the components under test on a canvas, then presses, releases
 * or moves between a point on the pad and one beside it. Visual changes are tweened, so those
 * tests let 0.3 seconds pass, enough for the tween to end, before they read the result. The
 * purchase test changes the stored money instead of touching the pointer.
 */
using static Kelp.Tests.Pads;

namespace Kelp.Tests;

public class ButtonTests
{
    /// <summary>
    /// Clicking on press moves the click ahead of the release and does not add a second one. A
    /// button that is off stays silent even for enter and exit.
    /// </summary>
    [Theory]
    [InlineData(true, false, "enter down up click exit")]
    [InlineData(true, true, "enter down click up exit")]
    [InlineData(false, true, "")]
    [InlineData(false, false, "")]
    public void A_tap_raises_its_events_in_order_unless_the_button_is_off(bool isInteractive, bool clicksOnPress, string events)
    {
        List<string> heard = [];
        using var game = Framework.Launch(Canvas(Pad(new KButton
        {
            _isInteractive = isInteractive,
            _clickIsPointerDown = clicksOnPress,
            MouseEnter = { () => heard.Add("enter") },
            PointerDown = { () => heard.Add("down") },
            PointerUp = { () => heard.Add("up") },
            Clicked = { () => heard.Add("click") },
            MouseExit = { () => heard.Add("exit") },
        })));

        game.Click(Middle);
        game.MoveTo(Aside);

        Assert.Equal(events, string.Join(' ', heard));
    }

    [Fact]
    public void A_listener_hears_each_click_once_and_only_while_it_is_enabled()
    {
        var listener = new ClickCounter();
        using var game = Framework.Launch(Canvas(Pad(listener, new KButton())));

        // Switching the listener off and on again must leave it subscribed once: a subscription
        // that was kept would count the first click, and a doubled one would count the second
        // twice.
        listener.Enabled = false;
        game.Click(Middle);
        listener.Enabled = true;
        game.Click(Middle);

        Assert.Equal(1, listener.Clicks);
    }

    [Fact]
    public void A_purchase_button_is_dim_and_dead_until_the_money_covers_its_cost()
    {
        var (price, note) = (new TextLabel(), new TextLabel());
        var button = new PurchaseButton { priceLabel = price, otherActivityAssociatedLabels = [note], Cost = 100.5f };
        using var game = Framework.Launch(Canvas(
            Pad(button).Holding(Template.Of("Price").With(price)), Template.Of("Note").With(note)));
        // The label drops the fraction of 100.5, but the comparison does not: 100 matches the
        // price shown and still is not enough.
        Assert.Equal(("100$", false, 0.7f, 0.7f), (price.Text, button.IsInteractive, price.Color.A, note.Color.A));

        CommonLazyFacade._db.Money.Value = 100;
        Assert.False(button.IsInteractive);

        CommonLazyFacade._db.Money.Value = 100.5f;
        Assert.Equal((true, 1f, 1f), (button.IsInteractive, price.Color.A, note.Color.A));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sprite_button_sinks_while_pressed_and_rises_again_even_if_hidden_meanwhile(bool isHiddenMeanwhile)
    {
        var (face, caption, shadow) = (new UiBox { AnchoredPosition = new(0, 12) }, new UiBox(), new UiBox());
        var button = new SpriteButton { foreground = face, background = shadow, text = new TextLabel() };
        using var game = Framework.Launch(Canvas(Pad(button).Holding(
            Template.Of("Shadow").With(shadow), Template.Of("Face").With(face), Template.Of("Text").With(caption, button.text))));

        game.Press(Middle);
        // Face and caption sink to 0 together while the shadow is switched off.
        Assert.Equal((0f, 0f, false), (face.AnchoredPosition.Y, caption.AnchoredPosition.Y, shadow.Object.IsOn));

        if (isHiddenMeanwhile)
            button.Object.Reactivate();
        game.Release();
        // The caption was given no height of its own, yet ends at 12, because it shares the
        // resting height of the face.
        Assert.Equal((12f, 12f, true), (face.AnchoredPosition.Y, caption.AnchoredPosition.Y, shadow.Object.IsOn));
    }

    /// <summary>
    /// The start is red 0.5 and alpha 0.25, the target red 0.25 and alpha 0.5. A relative tint adds
    /// the two, giving 0.75 for both. With alpha only, red keeps its 0.5 and the alpha alone is
    /// replaced or added to.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.25f, 0.5f)]
    [InlineData(false, true, 0.75f, 0.75f)]
    [InlineData(true, false, 0.5f, 0.5f)]
    [InlineData(true, true, 0.5f, 0.75f)]
    public void A_press_tints_a_graphic_and_the_release_restores_it(bool isAlphaOnly, bool isRelative, float red, float alpha)
    {
        var original = new Color(0.5f, 0, 0, 0.25f);
        var image = new UiImage { Color = original };
        using var game = Framework.Launch(Canvas(Pad(new KButton(), image, new ColorUIAnim
        {
            to = new Color(0.25f, 0, 0, 0.5f),
            isAlphaOnly = isAlphaOnly,
            isRelative = isRelative,
            targetGraphics = [image],
        })));

        game.Press(Middle);
        game.Play(0.3f);
        Assert.Equal(new Color(red, 0, 0, alpha), image.Color);

        game.Release();
        game.Play(0.3f);
        // An exact match, so a relative tint has to return to the stored colour and not merely to
        // something close.
        Assert.Equal(original, image.Color);
    }

    [Fact]
    public void Hovering_rounds_the_corners_and_leaving_returns_all_to_the_first()
    {
        var image = new UiRoundedImage { Radii = new CornerRadii(30, 0, 0, 0) };
        using var game = Framework.Launch(Canvas(
            Pad(new KButton(), image, new RoundnessUIAnim { eventType = UIEvent.Hover, targets = [image] })));

        game.MoveTo(Middle);
        game.Play(0.3f);
        Assert.Equal(new CornerRadii(12), image.Radii);

        game.MoveTo(Aside);
        game.Play(0.3f);
        // Leaving applies the first corner's 30 to all four, so the zeros of the other corners do
        // not come back.
        Assert.Equal(new CornerRadii(30), image.Radii);
    }

    [Fact]
    public void A_held_button_shrinks_and_even_a_quick_tap_ends_at_full_size()
    {
        var pad = Pad(new KButton(), new SizeUIAnim());
        using var game = Framework.Launch(Canvas(pad));

        // Press and release come before any time is played, so the shrinking has barely begun when
        // the return is asked for. The pad must still settle at 1, not at the 0.9 of a held
        // button.
        game.Click(Middle);
        game.Play(0.3f);
        Assert.Equal(1, pad.Transform.LocalScale.X, 0.001f);

        game.Press(Middle);
        game.Play(0.3f);
        Assert.Equal(0.9f, pad.Transform.LocalScale.X, 0.001f);
    }

    /// <summary>
    /// Counts calls only; finding the button on the same pad and subscribing to it is left to the
    /// base class.
    /// </summary>
    private sealed class ClickCounter : ButtonListener
    {
        public int Clicks { get; private set; }

        public override void OnClick() => Clicks++;
    }
}
