/*
 * Builds a page of nine demonstrations of components that show, hide or restyle things. Some are
 * driven by a counting metronome or a delay, while the last three answer to the state machine
 * behind Bus, which they share. The LoseState that Mourner's key handler pushes is also what opens
 * LossWindow, which has no key handler of its own, so those two depend on being on the page
 * together.
 */
using static Kelp.Showcase.Knickknacks;

namespace Kelp.Showcase;

internal static class SwitchersPage
{
    private const int Steps = 5;

    private static GameStateMachine Bus => CommonLazyFacade._stateMachine;

    public static IEnumerable<Template> Build() => Exhibit.InTheWorld(
        new(nameof(FactorObjectSwitcher), "One child for each factor from 0 to 1", Growth()),
        new(nameof(NumericSiblingActivator), "So many children", Tower()),
        new(nameof(RandomChildrenSwitcher), "One child, drawn at each start", Lottery()),
        new(nameof(RandomMaterialApplier), Exhibit.Keyed(Key.F, "draws again"), Chameleon()),
        new(nameof(ShowAfter), "Its child, after three seconds", Slowcoach()),
        new(nameof(DoActionOnStart), "Here, shows a coin after a second", Delayed()),
        new(nameof(SetActiveOnLose), Exhibit.Keyed(Key.X, "loses the game"), Mourner()),
        new(nameof(Window), Exhibit.Keyed(Key.X, "opens it, after a delay of its own"), LossWindow()),
        new(nameof(PlayWinAudioOnWin), Exhibit.Keyed(Key.V, "wins a stage"), Fanfare()));

    /// <summary>
    /// Starts hidden, so that PopInWhenShown gets its moment when some other component turns the
    /// token on.
    /// </summary>
    private static Template Surprise(Sprite sprite) => Token(sprite, size: 2).Hidden().With(new PopInWhenShown());

    private static Template Growth()
    {
        var switcher = new FactorObjectSwitcher();
        // The divisor is a float on purpose: beats 0 to 4 give 0, 0.25, 0.5, 0.75 and 1, where
        // whole numbers would give 0 until the last beat.
        return Template.Of("Growth")
            .With(switcher, Metronome.Counting(0.6f, lastBeat: Steps - 1, beat => switcher.factor = beat / (Steps - 1f)))
            .Holding(Enumerable.Range(0, Steps).Select(look => Token(look, size: 0.9f + 0.35f * look)));
    }

    private static Template Tower()
    {
        var activator = new NumericSiblingActivator { _isFromTopToBottom = true };
        // The last beat is Steps, not Steps - 1 as in Growth, because this is a number of children
        // and not an index: 5 shows the full tower.
        return Template.Of("Tower")
            .With(activator, Metronome.Counting(0.5f, lastBeat: Steps, beat => activator.ActiveChildrenCount = beat))
            .Holding(Enumerable.Range(0, Steps).Select(look => Token(look, size: 0.6f).At(0, (look - 2) * 0.58f).Hidden()));
    }

    private static Template Lottery() => Template.Of("Lottery").With(new RandomChildrenSwitcher())
        .Holding(Enumerable.Range(5, Steps).Select(look => Token(look, size: 1.8f)));

    private static Template Chameleon() => Die(Color.White, size: 1.4f)
        .With(new RandomMaterialApplier { _materials = [.. JellyArt.Levels.Select(look => Stage.Lit(look.Colors.Main))] });

    /// <summary>
    /// No delay is set here, so the three seconds in the caption rest on the default of ShowAfter.
    /// </summary>
    private static Template Slowcoach() => Template.Of("Wait").With(new ShowAfter()).Holding(Surprise(IconArt.Star));

    private static Template Delayed()
    {
        var coin = Surprise(IconArt.Coin);
        var reveal = new DoActionOnStart { delay = Vector2.One, action = { () => coin.Object.On() } };
        return Template.Of("Wait").With(reveal).Holding(coin);
    }

    private static Template Mourner()
    {
        var (happy, sad) = (Props.Picture(MascotArt.Happy, order: 0), Props.Picture(MascotArt.Sad, order: 0).Hidden());
        // Dividing by the picture's own width makes the happy face 2.6 wide, whatever the size of
        // the art.
        return Template.Of("Mourner").Scaled(2.6f / MascotArt.Happy.Size.X)
            .With(new SetActiveOnLose { _objectToActivate = happy.Object })
            .With(new SetActiveOnLose { _objectToActivate = sad.Object, _activateOnLose = true })
            .With(OnKey(Key.X, Lose))
            .Holding(happy, sad);

        static void Lose()
        {
            // Keeps a second press of the key, or a press after a win, from ending the game again.
            if (!Bus.WasAny<WinState, LoseState>())
                Bus.Push(new LoseState());
        }
    }

    private static Template LossWindow()
    {
        var window = Surprise(IconArt.Retry).With(new Window { _openDelay = 1 });
        // The toggler sits on the parent, which stays on while the window is hidden. A loss turns
        // the window on, and Window then waits out its own second.
        return Template.Of("Toggler").With(new GameStateActivityToggler { _onLose = [window.Object] }).Holding(window);
    }

    private static Template Fanfare()
    {
        var punch = new PunchAnimation { _isPunchUI = true, _playMode = AnimationPlayMode.PlayByScript };
        return Token(IconArt.Trophy, size: 2)
            .With(new SoundSource(), new PlayWinAudioOnWin { _clips = [Sounds.WinStage] }, punch, OnKey(Key.V, WinStage));

        void WinStage()
        {
            // PlayWinAudioOnWin answers to this push. The punch is set to PlayByScript, so it
            // needs the Restart that follows.
            Bus.Push(new WinStageState());
            punch.Restart();

            // No win stage can follow another directly.
            Bus.Push(new LevelActivate());
        }
    }
}
