/*
 * Builds the win and lose windows, both hidden, on one canvas, and gives their objects to
 * GameFinishWindowsSwitcher. The lose window moves on at a click on its button or anywhere else.
 * The win window has a claim button, whose script is handed the body, the coins and the popup it
 * works with. Pieces that a script refers to are therefore created first and joined to the window
 * last.
 */
namespace Kelp.Content;

/// <summary>The windows at the end of a run. Both lead on to the next level scene, and so to another theme.</summary>
internal static class FinishWindows
{
    /// <summary>
    /// Both windows use it, so their veils fall at the same pace.
    /// </summary>
    private const float VeilSeconds = 0.25f;

    /// <summary>
    /// The title is a parameter so that a caller can name another reason for the loss. The win
    /// window's title is fixed.
    /// </summary>
    public static Template Build(string lossTitle = "The well is full!")
    {
        var (win, lose) = (Win().Hidden(), Lose(lossTitle).Hidden());
        return Widgets.Canvas("Finish windows", CanvasOrder.FinishWindows)
            .With(new GameFinishWindowsSwitcher { _winWindow = win.Object, _loseWindow = lose.Object })
            .Holding(win, lose);
    }

    // The whole window is a button. In tap mode, the release of an aim that was still under way would dismiss it unread.
    private static Template Lose(string title) => Template.Of("Lose window")
        .With(new KButton(), new GoNextLevelOnClick { _isButton = true }).Holding(
            Widgets.FallingVeil(Palette.Scrim, VeilSeconds),
            Widgets.Image(WindowArt.Panel, 820, 960).At(0, -20).With(new PopInWhenShown()).Holding(
                Title(WindowArt.LoseRibbon, title, Palette.Sky).At(0, 450),
                Widgets.Image(MascotArt.Sad).At(0, 160).With(Breathing(seconds: 1.4f)),
                Widgets.Text(Widgets.Print("Tap anywhere to try again", 46), width: 680).At(0, -120),
                Widgets.ChunkyButton(WindowArt.OrangeButton, IconArt.Retry, "Try again").At(0, -290)
                    .With(new GoNextLevelOnClick { _isButton = true })));

    private static Template Win()
    {
        // Button and body need each other: the body holds the button, and the button's script
        // refers to the body. So the script is attached last, to a template that the body already
        // holds.
        var claim = Widgets.ChunkyButton(WindowArt.GreenButton, IconArt.Coin, "Claim").At(0, -290);
        var body = WinPanel().At(0, -100).Holding(claim);

        // One label serves both the popup that displays it and the claim script that receives it.
        // It has no text until something writes the amount.
        var earned = Widgets.Lettering("", 170, Palette.Gold.Deep);
        earned.Color = Palette.Gold.Bright;
        var popup = Widgets.Text(earned, width: 800).Hidden().With(new PopInWhenShown());
        var coins = Template.Of("Coins").At(0, -200).Hidden().With(Effects.CoinShower());
        claim.With(new ClaimRewardOnClick
        {
            _body = body.Object,
            _pickWithAnimation = true,
            _rewardEffect = coins.Object,
            _popup = popup.Object,
            _popupLabel = earned,
        });

        // Coins and popup are siblings of the body, not its children, so they can still be seen
        // when the body is turned off. Later children lie over earlier ones, which puts the popup
        // above the coins and the panel.
        return Template.Of("Win window")
            .With(new SoundSource { Clip = Sounds.WinWindow, Volume = 0.9f, PlaysWhenCreated = true })
            .Holding(Widgets.FallingVeil(Palette.Scrim, VeilSeconds), body, coins, popup, Confetti().At(0, 480));
    }

    /// <summary>
    /// The sunburst comes before the panel, and so shows only around its edges. The stars, trophy
    /// and ribbon come after it and overlap its top, which is at 470.
    /// </summary>
    private static Template WinPanel()
    {
        // Aligned left so that the amount starts at -25, next to the coin, however many digits it
        // has.
        var reward = Widgets.Print("", 80);
        reward.Alignment = TextAlignment.Left;
        // A quarter turn in 5 seconds is 18 degrees a second. The linear ease keeps that speed
        // even, where another would make it surge.
        var turning = new RotateAnimation { _endPoint = new(0, 0, -90), duration = 5, _ease = Ease.Linear, isIncremental = true };

        return Template.Of("Body").With(new UiBox(), new PopInWhenShown()).Holding(
            Template.Of("Sunburst").At(0, 540)
                .With(new UiBox { Size = new(1300) }, new UiImage { Sprite = EffectArt.Sunburst, Color = Palette.Gold.Main })
                .With(turning),
            Widgets.Image(WindowArt.Panel, 820, 940),
            Widgets.Image(IconArt.Star).At(-220, 595).Turned(z: 16),
            Widgets.Image(IconArt.Star).At(220, 595).Turned(z: -16),
            Widgets.Image(IconArt.Trophy).At(0, 650),
            Title(WindowArt.WinRibbon, "Well done!", Palette.Strawberry).At(0, 440),
            Widgets.Image(MascotArt.Happy).At(0, 170).With(Breathing(seconds: 0.5f)),
            Widgets.Image(IconArt.Coin).At(-105, -115),
            Widgets.Text(reward, width: 360).At(155, -115).With(new LevelRewardLabel { _label = reward, _preText = "+" }));
    }

    /// <summary>It has its own pools, since a burst must lie under the canvas to be drawn over the window.</summary>
    private static Template Confetti()
    {
        // Set to play when enabled, because a pooled burst is used again by turning it on, not by
        // creating it.
        var burst = Effects.Confetti(reach: 380);
        (burst.Count, burst.PlaysWhenEnabled) = (30, true);
        // With a burst every 0.5 seconds and a lifetime of 2, about four are out at once, so a
        // pool of five has one to spare. A longer lifetime or a shorter delay needs a larger pool.
        var member = Template.Of("Burst").With(new PoolMember(), burst);
        var bursts = new PoolType { poolName = "Bursts", memberTemplate = member, size = 5, lifetime = 2 };
        return Template.Of("Confetti")
            .With(new PoolHub(), new FastConfettiMaker { vfx = bursts, _spawnDelay = 0.5f, _spawnRange = 360 });
    }

    /// <summary>
    /// The text sits 32 above the centre of the ribbon's image.
    /// </summary>
    private static Template Title(Sprite ribbon, string text, Swatch colors) =>
        Widgets.Image(ribbon).Holding(Widgets.Text(Widgets.Lettering(text, 74, colors.Deep), width: 620).At(0, 32));

    /// <summary>
    /// The seconds set the mood: the sad mascot takes 1.4 for a swell of 5%, the happy one only
    /// 0.5.
    /// </summary>
    private static ScaleAnimation Breathing(float seconds) => new() { to = 1.05f, duration = seconds, _loops = -1 };
}
