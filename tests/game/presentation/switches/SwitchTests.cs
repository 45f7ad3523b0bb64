/*
 * Pushes states into the running game's state machine and checks which objects the listening
 * components switch on, switch off or destroy. Most cases push a state directly; the tutorial case
 * sends input and reads which states were pushed, and the fade case reloads the scene.
 */
namespace Kelp.Tests;

public sealed class SwitchTests : IDisposable
{
    private readonly TestLaunch _game = Framework.LaunchLevels(1);

    private static GameStateMachine Bus => CommonLazyFacade._stateMachine;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A win or a loss also counts as the finish of the game, so each switches two objects.
    /// </summary>
    [Theory]
    [InlineData(typeof(RunningState), "Running")]
    [InlineData(typeof(WinState), "Win GameFinish")]
    [InlineData(typeof(LoseState), "Lose GameFinish")]
    public void Each_state_switches_its_own_objects(Type state, string switched)
    {
        // The toggler's lists below are filled by index, so they rely on the enum's order:
        // running, win, lose, finish.
        var turns = Enum.GetValues<SwitchOff.GameState>();
        // One set starts on and must leave, the other starts off and must come, so the same
        // expected names serve both.
        var leaving = Array.ConvertAll(turns, turn => SceneObject.Create($"{turn}").Add(new SwitchOff { _on = turn }).Object);
        var coming = Array.ConvertAll(turns, turn => Thing(isOn: false, $"{turn}"));
        _game.Add(new GameStateActivityToggler
        {
            _onRunning = [coming[0]],
            _onWin = [coming[1]],
            _onLose = [coming[2]],
            _onGameFinish = [coming[3]],
        });

        Bus.Push((GameState)Activator.CreateInstance(state)!);
        _game.Step();

        Assert.Equal(switched, string.Join(' ', leaving.Where(thing => !thing.IsOn)));
        Assert.Equal(switched, string.Join(' ', coming.Where(thing => thing.IsOn)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_window_keeps_its_own_delay_and_other_objects_the_common_one(bool toActive)
    {
        // Both objects start in the opposite state, so being equal to the wanted state means that
        // the delay has run out.
        var (window, plain) = (Thing(!toActive).Add(new Window { _openDelay = 1 }).Object, Thing(!toActive));
        _game.Add(new GameStateActivityToggler { _toggleToActive = toActive, _delay = 0.2f, _onLose = [window, plain] });

        Bus.Push(new LoseState());

        (float, bool, bool)[] moments = [(0.15f, false, false), (0.1f, false, true), (0.8f, true, true)];
        // The waits add up to 0.15, 0.25 and 1.05 seconds, which straddle the common delay of 0.2
        // and the window's own of 1.
        foreach (var (seconds, isWindowDue, isPlainDue) in moments)
        {
            _game.Play(seconds);
            Assert.Equal((isWindowDue, isPlainDue), (window.IsOn == toActive, plain.IsOn == toActive));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_of_a_run_shows_its_effect_and_stills_the_wind_and_only_a_loss_hides_the_aim(bool isWin)
    {
        var (confetti, smoke, aim) = (Thing(isOn: false), Thing(isOn: false), Thing(isOn: true));
        _game.Add(new LevelEffects { _winEffect = confetti, _loseEffect = smoke });
        _game.Add(new SetActiveOnLose { _objectToActivate = aim });
        var wind = _game.Add(new SpeedWindEffect());

        Bus.Push(isWin ? new WinState() : new LoseState());
        _game.Step();

        // The aim stays on after a win, while the wind is destroyed either way.
        Assert.Equal((isWin, !isWin, isWin, true), (confetti.IsOn, smoke.IsOn, aim.IsOn, wind.IsDestroyed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tutorial_stands_until_a_touch_or_a_key_and_sets_the_game_running_once(bool isKey)
    {
        var tutorial = _game.Add(new Tutorial());
        // A second without input shows that the tutorial does not start the run by itself.
        _game.Play(1);
        Assert.False(Bus.Was<RunningState>());

        _game.Send(isKey ? InputEvent.KeyDown(Key.S) : InputEvent.Press(Pads.Aside));
        // Several frames pass after one input, so a state pushed in every frame would raise the
        // count above one.
        _game.Step(3);

        Assert.Equal((1, true), (Bus.Count<RunningState>(), tutorial.Object.IsDestroyed));
    }

    [Fact]
    public void The_fade_shows_during_the_second_wait_of_a_scene_change()
    {
        (CoreSettings.Instance.veryFirstNextLevelLoadDelay, CoreSettings.Instance.levelTransitionDuration) = (0.5f, 0.5f);
        var fade = Thing(isOn: false);
        _game.Add(new SceneTransitionAnimations { _fadeOut = fade });
        _game.Step();

        CommonLazyFacade._sceneLoader.ReloadCurrentScene();
        // Both waits last 0.5 seconds: 0.4 lies in the first and 0.6 in the second, where the fade
        // belongs.
        _game.Play(0.4f);
        Assert.False(fade.IsActive);

        _game.Play(0.2f);
        Assert.True(fade.IsActive);
    }

    private static SceneObject Thing(bool isOn, string name = "Thing")
    {
        var thing = SceneObject.Create(name);
        thing.IsOn = isOn;
        return thing;
    }
}
