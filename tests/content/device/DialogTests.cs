/*
 * Opens ads, the rating dialog and the keypad over a running game and checks what they hold back:
 * throws, time, losing and dismissal of the lose window. Most tests open a dialog through the Open
 * helper, act on it with simulated input, then let the game play on, because a fault may show only
 * after the dialog has closed. Dropped jellies, canvases and the log give the verdict.
 */
namespace Kelp.Tests;

public class DialogTests
{
    /// <summary>
    /// Looked up on each use, because every test launches a game with its own service.
    /// </summary>
    private static AdService Ads => Scenes.First<AdService>()!;

    /// <summary>
    /// Each name is both a canvas name and a choice in Open, so the two must stay in step.
    /// </summary>
    public static TheoryData<string> Dialogs => ["Interstitial", "Rewarded", "Rate dialog", "Keypad"];

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void No_jelly_is_thrown_by_an_interrupted_aim_by_a_touch_meanwhile_or_by_closing(string dialog)
    {
        using var game = TestGame.Fresh();
        // The aim begins before the dialog and is released under it, so the release must not count
        // as a throw.
        game.Aim(1);
        Open(dialog);
        game.Play(0.5f);
        game.Release();

        // Beside the picture in a wide window, and a second finger that outlasts the first.
        game.Click(new Vector2(-50, 900));
        game.Send(InputEvent.Press(TestGame.Middle, id: 1));
        game.Send(InputEvent.Press(TestGame.Middle, id: 2));
        game.Send(InputEvent.Release(TestGame.Middle, id: 1));
        game.Step(2);
        game.Send(InputEvent.Release(TestGame.Middle, id: 2));

        // The position is kept because the second click comes when the button may no longer be
        // there to look up.
        var close = Controls.ButtonNamed("Close")!.Transform.Position.XY;
        game.Click(close);
        game.Play(0.1f);
        game.Click(close);
        game.Play(1);
        Assert.False(game.HasCanvas(dialog));
        Assert.Empty(game.Dropped);

        // A normal throw must work again, which shows that the dialog did not leave input blocked.
        game.Throw();
        Assert.Single(game.Dropped);
    }

    [Fact]
    public void No_run_is_lost_behind_a_card()
    {
        using var game = TestGame.Fresh();
        // Half a unit above the floor, the line is low enough for a single resting jelly to lose
        // the game.
        Scenes.First<JellyLoseLine>()!.Transform.Position = new Vector3(0, Well.FloorTop + 0.5f, 0);
        game.Throw();
        game.Play(2);

        Open("Interstitial");
        // Ten seconds is well beyond the three allowed after closing, so a countdown that ran
        // behind the card would be noticed.
        game.Play(10);
        game.ClickOn("Close");
        Assert.DoesNotContain("Lose", game.Logged);

        game.PlayUntil(() => game.Logged.Contains("Lose"), withinSeconds: 3);
    }

    [Fact]
    public void Clicks_on_the_controls_and_on_dialogs_leave_the_lose_window_standing()
    {
        using var game = TestGame.Fresh();
        // Kept from before the loss, so that its destruction can be observed after a new scene has
        // taken over.
        var controller = game.Controller;
        game.Tap(Key.L);
        Open("Interstitial");
        game.Play(2);

        game.ClickOn("Close", "Sound switch", "Vibration switch", "Console button", "Close");
        game.Play(1);
        Assert.False(controller.IsDestroyed);

        // A tap away from the controls does dismiss the window, so the earlier clicks were ignored
        // for where they landed.
        game.Click(TestGame.Middle);
        game.PlayUntil(() => controller.IsDestroyed, withinSeconds: 2);
    }

    [Fact]
    public void Nothing_stays_stuck_when_focus_or_the_scene_goes_under_several_dialogs()
    {
        using var game = TestGame.Fresh();
        Open("Interstitial");
        Open("Rate dialog");
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        game.ClickOn("Close");
        // One of the two dialogs is still open, so time must stay held despite the resume and the
        // close.
        Assert.Equal(0, Clock.FrameTime);

        Open("Keypad");
        Scenes.Load("Level_2");
        game.Step();
        // Loading a scene takes the open dialogs with it, and their holds on the clock must go
        // too.
        Assert.False(Clock.IsHeld);
        game.Throw();

        Assert.Single(game.Dropped);
        // The first ad vanished without being closed, and must not still count as showing.
        Open("Interstitial");
        Assert.True(game.HasCanvas("Interstitial"));
    }

    [Fact]
    public void An_ad_that_has_not_loaded_or_is_showing_is_not_shown()
    {
        // This game is used as soon as it is restored, so the first request comes before an ad has
        // loaded. The second succeeds a second later, and the third meets the ad already on
        // screen.
        using var game = TestGame.FromSave([]).OnceRestored();
        Open("Interstitial");
        Assert.Empty(Scenes.All<Dialog>());

        game.Play(1);
        Open("Interstitial");
        game.Play(1);
        Open("Interstitial");
        Assert.Single(Scenes.All<Dialog>());
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(12, 1)]
    public void A_rewarded_card_pays_once_if_it_is_watched_to_its_end(float seconds, int rewards)
    {
        using var game = TestGame.Fresh();
        int paid = 0;

        Ads.ShowRewarded(() => paid++);
        game.Play(seconds);
        game.ClickOn("Close");
        // Waits a full card's length after closing, so a late or second payment would still be
        // counted.
        game.Play(DeviceSettings.RewardedSeconds);

        Assert.Equal(rewards, paid);
    }

    [Fact]
    public void A_star_is_thanked_for_and_closes_the_rate_dialog()
    {
        using var game = TestGame.Fresh();
        Open("Rate dialog");

        game.ClickOn("Star 4");
        Assert.True(game.Shows("Thank you!"));
        game.Play(1);

        Assert.False(game.HasCanvas("Rate dialog"));
    }

    /// <summary>
    /// Goes through the same entry points as the game. Any name without a case of its own opens the
    /// keypad.
    /// </summary>
    private static void Open(string dialog)
    {
        Action open = dialog switch
        {
            "Interstitial" => Ads.ShowInterstitial,
            "Rewarded" => () => Ads.ShowRewarded(null),
            "Rate dialog" => Device.Rating.ShowRateDialog,
            _ => Device.DebugConsole.OpenWithEntryCode,
        };
        open();
    }
}
