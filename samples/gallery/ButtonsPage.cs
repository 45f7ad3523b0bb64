/*
 * Fills nine cards with things that answer the pointer, measured in logical pixels. Flat and
 * Knickknacks.Button make the two kinds of button, and the page adds a feedback animation, a sound
 * or a level change to them. The tap and swipe cards need no button, since they listen to the
 * whole screen.
 */
using static Kelp.Showcase.Knickknacks;

namespace Kelp.Showcase;

internal static class ButtonsPage
{
    public static IEnumerable<Template> Build() => Exhibit.OnTheScreen(
        new(nameof(SizeUIAnim), "Shrinks while pressed", Flat("Size", _ => new SizeUIAnim { to = 0.8f })),
        new(nameof(ColorUIAnim), "Tints under the pointer", Flat("Colour", Tint)),
        new(nameof(RoundnessUIAnim), "Rounds while pressed", Flat("Round", Rounding)),
        new(nameof(SpriteButton), "Sinks onto its base", Button("Press")),
        new(nameof(AudioPlayer), "Never the same clip twice running", Chimes()),
        new(nameof(DoActionOnTap), "Tap anywhere", Tapped()),
        new(nameof(KSwipes), "Drag anywhere", Swiped()),
        new(nameof(ReloadCurrentLevelOnClick), "Starts this page over", Reloader()),
        new(nameof(GoRecentLevelOnClick), "Opens the latest level: this page", Resumer()));

    /// <summary>
    /// The face is made first and then handed to the feedback factory, because the tint and the
    /// rounding must hold the very image that is shown.
    /// </summary>
    private static Template Flat(string word, Func<UiRoundedImage, UIAnim> feedback)
    {
        var face = new UiRoundedImage { Color = Palette.Teal.Main, Radii = new(16), TakesPointer = true };
        return Template.Of(word).With(new UiBox { Size = new(240, 180) }, face, new KButton(), feedback(face))
            .Holding(Words(Widgets.Lettering(word, 44, Palette.Teal.Deep)));
    }

    private static ColorUIAnim Tint(UiRoundedImage face) =>
        new() { eventType = UIEvent.Hover, to = Palette.Orange.Main, targetGraphics = [face] };

    /// <summary>
    /// 90 is half of the face's height of 180, so a pressed face ends in half circles.
    /// </summary>
    private static RoundnessUIAnim Rounding(UiRoundedImage face) => new() { to = 90, targets = [face] };

    private static Template Chimes()
    {
        var player = new AudioPlayer { audioResource = new() { clips = [.. Sounds.Merges] }, clipsAlwaysDifferent = true };
        // The button calls the same player that is added to it, next to the SoundSource.
        return Button("Play").With(new SoundSource(), player).OnClick(player.Play);
    }

    private static Template Tapped()
    {
        var hand = Widgets.Image(IconArt.Hand);
        return hand.With(new DoActionOnTap { action = { Wave } });

        void Wave() => hand.Transform.TweenAngles(new Vector3(0, 0, KMath.RandomByAmplitude(40)), seconds: 0.15f);
    }

    private static Template Swiped() =>
        Words("None yet", size: 56).With(new KSwipes { minDistanceForSwipe = 60 }, new SwipeLabel());

    private static Template Reloader() => Button("Reload").With(new ReloadCurrentLevelOnClick { _isButton = true });

    private static Template Resumer() => Button("Resume").With(new GoRecentLevelOnClick());

    private sealed class SwipeLabel : Component
    {
        /// <summary>
        /// The event is static and outlives the page, so a label that stayed subscribed would be
        /// kept in memory and called after its level is gone.
        /// </summary>
        protected override void OnEnabled() => KSwipes.SwipeHappened += Show;

        protected override void OnDisabled() => KSwipes.SwipeHappened -= Show;

        /// <summary>
        /// Looks for the label on its own object, which is why Swiped adds this component to the
        /// Words template itself.
        /// </summary>
        private void Show(SwipeData swipe) => this.Get<TextLabel>()!.Text = $"{swipe.direction}";
    }
}
