/*
 * Builds a level's header and its opening hint as one tree of templates. Build lays down the
 * header pictures first, then the level badge, the hint and the money bar, and LevelScene hangs
 * its announcements on the result. Labels whose text is filled in later are made beforehand and
 * handed both to the tree and to the component that holds them, so the two must stay the same
 * object.
 */
namespace Kelp.Content;

/// <summary>The header across the top of the screen, and the hint for a new player.</summary>
internal static class Hud
{
    /// <summary>The height of the header's row of controls, from the middle of the screen.</summary>
    public const float Row = Display.Height / 2 - 100;

    public static Template Build(Theme theme) => Widgets.Canvas("Hud", CanvasOrder.Hud).With(new MainCanvasMark()).Holding(
        Glaze(theme, x: -360),
        Glaze(theme, x: 0),
        Glaze(theme, x: 360),
        LevelBadge().At(0, Row - 8),
        Hint().At(0, -150),
        Widgets.Canvas("Money", CanvasOrder.Money).Holding(MoneyBar().At(-320, Row)));

    public static Template MoneyBar()
    {
        // The pill is 300 wide, so its left edge is at -150 and the coin's middle sits 18 inside
        // it.
        var coin = Widgets.Image(IconArt.Coin).At(-132, 0);
        var amount = new TextLabel { FontSize = 54 };
        return Widgets.Image(HudArt.Pill, 300, 96)
            .With(new MoneyBarMark(), new MoneyLabel { _label = amount, _icon = coin.Transform, _useDollarPostfix = false })
            .Holding(Widgets.Text(amount, width: 180).At(30, 0), coin);
    }

    /// <summary>
    /// The middle lies half of 264 below the screen's top, so the picture meets that edge. At -360,
    /// 0 and 360, pictures 360 wide join without a gap from -540 to 540.
    /// </summary>
    private static Template Glaze(Theme theme, float x) => Widgets.Image(theme.Header, 360, 264).At(x, Display.Height / 2 - 132);

    private static Template LevelBadge()
    {
        var number = Widgets.Lettering("", 70, Palette.Shadow);
        return Widgets.Image(HudArt.LevelBadge).With(new LevelLabel { _label = number }).Holding(
            Widgets.Text(new TextLabel { Text = "LEVEL", FontSize = 24, Color = Palette.Gold.Light }, width: 100).At(0, 32),
            Widgets.Text(number, width: 100).At(0, -16));
    }

    private static Template Hint()
    {
        var sway = new MovementAnimation
        {
            _endPoint = new(150, 0, 0),
            _isLocal = true,
            _isRelative = true,
            _isHalf = true,
            _loops = -1,
        };
        var hint = Template.Of("Hint").Holding(
            Widgets.Image(IconArt.Hand).At(40, 90).Turned(z: 15).With(sway),
            Widgets.Text(Widgets.Lettering("Drag to aim, release to drop", 50, Palette.Outline), width: 730).At(0, -90),
            Widgets.Text(Widgets.Lettering("Merge jellies up to the door's number", 38, Palette.Outline), width: 730)
                .At(0, -160));
        // These marks come last because one of them needs the hint's own object.
        return hint.With(new FirstGameOnly(), new SetActiveOnFirstJellyDrop { _target = hint.Object, _fadeDuration = 0.3f });
    }
}
