/*
 * Gathers the components that serve the device and the player's settings, for the launch scene and
 * for each level. ForLevel mounts them on one template and adds a canvas of buttons, level with
 * the header's row.
 */
namespace Kelp.Content;

/// <summary>The scenes' share in ads, counters, rating, tuning and debugging, and their controls in the header.</summary>
internal static class Services
{
    private const float ButtonSize = 128;

    public static Template ForLaunch() => Template.Of("Ads").With(new AdService());

    /// <summary>
    /// The light must be the one mounted in the same scene. The targets, 100, 128 and 128 wide,
    /// span 145 to 245, 252 to 380 and 386 to 514, so a larger one would soon overlap its
    /// neighbour.
    /// </summary>
    public static Template ForLevel(Light light) => Template.Of("Services")
        .With(
            new InterstitialShowEvery30Balls(),
            new Analytics(),
            new GameRating { _bundle = DeviceSettings.AppId },
            new KHaptic(),
            new TimeStepOptimization(),
            new AdaptivePerfomance { _light = light },
            new CheatConsole { _money = DeviceSettings.CheatMoney, _levelsPassedd = DeviceSettings.CheatPassedLevels })
        .Holding(Widgets.Canvas("Controls", CanvasOrder.DeviceControls).Holding(
            ConsoleButton().At(195, Hud.Row),
            Switch("Vibration switch", IconArt.Vibration, new SwitchVibroOnClick()).At(316, Hud.Row),
            Switch("Sound switch", IconArt.Sound, new SwitchVolumeOnClick()).At(450, Hud.Row)));

    private static Template ConsoleButton() => Button("Console button", size: 100)
        .With(new ShowDebugConsoleOnClick())
        .Holding(Widgets.Image(IconArt.Console, 60).Tinted(Color.White.Faded(0.55f)));

    /// <summary>
    /// Each call needs a setting of its own, since its cross is overwritten here. The cross is held
    /// last, after the button and the icon it strikes out.
    /// </summary>
    private static Template Switch(string name, Sprite icon, StoredSwitch setting)
    {
        var cross = Widgets.Image(IconArt.CrossOut);
        setting._cross = cross.Object;
        return Button(name, ButtonSize).With(setting).Holding(Widgets.Image(HudArt.RoundButton), Widgets.Image(icon), cross);
    }

    private static Template Button(string name, float size) =>
        Widgets.Target(name, new Vector2(size)).With(new KButton(), new SizeUIAnim { to = 0.86f, duration = 0.08f });
}
