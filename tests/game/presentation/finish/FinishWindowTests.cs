/*
 * Takes a finished level from its outcome to the next scene: the win or lose window opens, a
 * reward is claimed, and a click or a release anywhere loads a level. The tests launch numbered
 * levels, put a window on a canvas and then read the stored money and the active scene. The
 * components that reload or go to the next level have a button mode and a tap mode, which differ
 * in where a release counts.
 */
using static Kelp.Tests.Pads;

namespace Kelp.Tests;

public class FinishWindowTests
{
    private const float Reward = 150;

    private static float Money => CommonLazyFacade._db.Money.Value;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_window_of_the_outcome_opens_a_real_second_later(bool isWin)
    {
        var (win, lose) = (Template.Of("Win"), Template.Of("Lose"));
        var switcher = new GameFinishWindowsSwitcher { _winWindow = win.Object, _loseWindow = lose.Object };
        using var game = Framework.Launch(Template.Of("Finish").With(switcher).Holding(win, lose));
        // Game time stands still, so the one-second wait must run on real time; the window is
        // still closed at 0.95 and open at 1.05.
        Clock.TimeScale = 0;

        switcher.StateMachine.Push(isWin ? new WinState() : new LoseState());
        game.Play(0.95f);
        Assert.Equal((false, false), (win.Object.IsOn, lose.Object.IsOn));

        game.Play(0.1f);
        Assert.Equal((isWin, !isWin), (win.Object.IsOn, lose.Object.IsOn));
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void A_release_anywhere_reloads_only_in_tap_mode_while_the_window_shows(bool isButton, bool isShown, bool reloads)
    {
        using var game = Framework.LaunchLevels(2);
        var window = Pad(new KButton(), new ReloadCurrentLevelOnClick { _isButton = isButton });
        window.Object.IsOn = isShown;
        Scenes.Add(Canvas(window));

        game.Press(Aside);
        Assert.False(window.Object.IsDestroyed);
        game.Release();

        // Level_1 is active whether it was reloaded or left alone, so the destroyed window is what
        // gives a reload away. The earlier check shows that the press alone does nothing.
        Assert.Equal((reloads, "Level_1"), (window.Object.IsDestroyed, Scenes.Active.Name));
    }

    [Theory]
    [InlineData("next", "Level_2")]
    [InlineData("recent", "Level_3")]
    [InlineData("fixed", "Level_4")]
    public void A_button_leads_to_its_level(string way, string scene)
    {
        using var game = Framework.LaunchLevels(4);
        // Makes the three ways distinguishable: next counts from the active Level_1, recent reads
        // this 3, and fixed uses its own 4.
        CommonLazyFacade._db.LastSceneNumber.Value = 3;
        Scenes.Add(Canvas(Pad(new KButton(), way switch
        {
            "next" => new GoNextLevelOnClick { _isButton = true },
            "recent" => new GoRecentLevelOnClick(),
            _ => new LoadLevelOnClick { levelNumber = 4 },
        })));

        game.Click(Middle);

        Assert.Equal(scene, Scenes.Active.Name);
    }

    [Theory]
    [InlineData(true, 1.3f)]
    [InlineData(false, 1)]
    public void A_claim_shows_the_reward_pays_it_once_and_goes_on(bool isAnimated, float finalScale)
    {
        using var game = Framework.LaunchLevels(2);
        var claim = ShowClaim(game);
        var panel = claim._body.Get<UiImage>()!;
        claim._pickWithAnimation = isAnimated;

        game.Click(Middle);
        // The popup announces the reward at once, but the money follows only later.
        Assert.Equal(("+150", true, 0f), (claim._popupLabel.Text, claim._popup!.IsOn, Money));
        Assert.Equal(isAnimated, panel.Color.A > 0);

        // A second click during the claim must not pay again; the money is 150 and not 300 below.
        game.Click(Middle);
        game.Play(0.6f);
        // Paid after 0.6 seconds but still in Level_1; the next level comes within the following
        // quarter second. The panel has turned clear again, and only its scale tells whether the
        // claim was animated.
        Assert.Equal((Reward, 0f, "Level_1"), (Money, panel.Color.A, Scenes.Active.Name));
        Assert.Equal(finalScale, panel.Transform.LocalScale.X, 0.001f);

        game.Play(0.25f);
        Assert.Equal((Reward, "Level_2"), (Money, Scenes.Active.Name));
    }

    [Fact]
    public void Tap_mode_lets_the_claiming_release_pass_and_the_next_leaves_early_with_the_reward_paid()
    {
        using var game = Framework.LaunchLevels(2);
        game.Add(new KButton(), new GoNextLevelOnClick());
        ShowClaim(game);

        // The release that claims also reaches the tap-mode component, which must ignore it, or
        // the level would change before the popup is seen.
        game.Click(Middle);
        Assert.Equal((0f, "Level_1"), (Money, Scenes.Active.Name));

        // The next release cuts the wait short, and the pending reward has to be paid before the
        // scene goes.
        game.Click(Aside);
        Assert.Equal((Reward, "Level_2"), (Money, Scenes.Active.Name));
    }

    private static ClaimRewardOnClick ShowClaim(TestLaunch game)
    {
        // Set before the claim component starts, so that the reward comes to 150.
        CoreSettings.Instance.winReward._startOffset = Reward;
        var label = new TextLabel();
        var popup = Template.Of("Popup").Hidden().With(label);
        var claim = new ClaimRewardOnClick { _popup = popup.Object, _popupLabel = label };
        var panel = Pad(new KButton(), claim);
        claim._body = panel.Object;
        Scenes.Add(Canvas(panel, popup));
        // Lets the new components start before a test clicks on them.
        game.Step();
        return claim;
    }
}
