/*
 * Builds the templates that LocalAds puts on screen. The interstitial and the rewarded ad both go
 * through Card, which wraps a title and a picture in a modal dialog, while the banner is a bare
 * canvas with no dialog behind it.
 */
namespace Kelp.Content;

/// <summary>What stands where the ads would be.</summary>
internal static class AdScreens
{
    private const float BannerHeight = 130;

    /// <summary>Nothing on it takes the pointer, so a drag that ends there still throws.</summary>
    public static Template Banner(UiBox strip)
    {
        // The caller makes the strip and keeps it, so that it can move the banner to another edge
        // later. Only the size is settled here.
        strip.Size = new(Display.Width, BannerHeight);
        return Widgets.Canvas("Banner", CanvasOrder.Banner).Holding(
            Template.Of("Strip").With(strip, new UiImage { Sprite = WindowArt.AdBanner }).Holding(
                Widgets.Image(MascotArt.Happy, 120).At(-290, -1),
                Widgets.Text(new TextLabel { Text = "Your ad could wobble here", FontSize = 40 }, width: 600).At(50, -3)));
    }

    public static Template Interstitial() =>
        Card("Interstitial", Widgets.Print("Advertisement", 70), Widgets.Image(MascotArt.Happy).At(0, 10));

    public static Template Rewarded(Action completed)
    {
        // Starts empty because RewardCountdown writes it. The card and the countdown must share
        // this one label, or the text would change unseen. From 3 seconds it reads 3, 2, 1, and
        // then completed runs.
        var title = Widgets.Print("", 70);
        return Card(
                "Rewarded",
                title,
                Widgets.Image(MascotArt.Happy).At(0, 50),
                Widgets.Image(IconArt.Coin, 140).At(-150, -190).Turned(z: 14),
                Widgets.Image(IconArt.Coin, 140).At(150, -190).Turned(z: -14),
                Widgets.Image(IconArt.Coin, 180).At(0, -215))
            .With(new RewardCountdown { _seconds = DeviceSettings.RewardedSeconds, _label = title, _completed = { completed } });
    }

    private static Template Card(string name, TextLabel title, params IEnumerable<Template> picture) => Dialogs.Modal(
        name,
        new Dialog(),
        new Vector2(920, 1200),
        Widgets.Image(WindowArt.AdCard, 768).At(0, 130).Holding(picture),
        Widgets.Text(title, width: 760).At(0, -350),
        Widgets.Text(Widgets.Print("This is only a placeholder", 42), width: 760).At(0, -445));
}
