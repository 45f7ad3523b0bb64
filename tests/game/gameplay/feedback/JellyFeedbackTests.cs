/*
 * Checks the sights and sounds that answer to play: number labels, particle materials, sound
 * presets, shaking surfaces and the fading hint. No full game is needed: each test adds the few
 * components it is about to an empty launch, wires their fields by hand, and then sets them off
 * with a pushed state, a key or a falling ball. Settings are shared and static, so a test fills in
 * the ones it needs before it adds the components. The launch is made anew for each test and
 * disposed of after it.
 */
namespace Kelp.Tests;

public sealed class JellyFeedbackTests : IDisposable
{
    private readonly TestLaunch _game = Framework.Launch();

    private static GameplaySettings Settings => GameplaySettings.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_jellys_number_and_particles_go_by_the_level_that_it_is_given_after_its_creation()
    {
        Settings.jellySettings._materials2d = [new Material(), new Material()];
        var (jelly, text, burst) = (new Jelly(), new TextLabel(), new ParticleEffect());
        _game.Add(text, new Label_JellyLevel { _jelly = jelly, _label = text });
        _game.Add(burst, new SetPSMaterialFromParent { _me = burst, _jelly = jelly });

        // Set after the label and the burst have been added, so both have to follow a later change
        // and not just read the level once.
        jelly.Level = 13;
        _game.Step();

        // Level 13 stands for 2 to the power of 14, which is 16384, shown shortened.
        Assert.Equal("16k", text.Text);
        Assert.Same(Settings.jellySettings._materials2d[1], burst.Material);
    }

    [Theory]
    [InlineData(typeof(BallSpawnFromInputState), "throw")]
    [InlineData(typeof(BallMergeState), "merge")]
    [InlineData(typeof(WinStageState), "win")]
    public void Each_event_plays_its_own_preset(Type state, string clip)
    {
        // The clip carries the name of its preset, which lets the last assertion tell which one
        // was played.
        static SoundPreset Preset(string name) => new() { clips = [SoundPlayerTests.Clip(name)] };
        (Settings.ballSpawnFromInputSound, Settings.ballsMergeSound) = (Preset("throw"), Preset("merge"));
        Settings.winSound = Preset("win");
        JellySound[] sounds = [new BallOnSpawnFromInputSound(), new BallsMergeSound(), new WinSound()];
        var sources = Array.ConvertAll(sounds, sound => _game.Add(new SoundSource(), sound, new SoundPresetPlayer()));
        // A frame runs first so that the sounds have started, and are listening, when the state is
        // pushed.
        _game.Step();

        CommonLazyFacade._stateMachine.Push((GameState)Activator.CreateInstance(state)!);

        // Single fails both when nothing plays and when a second source joins in.
        Assert.Equal(clip, Assert.Single(sources, source => source.IsPlaying).Clip!.Name);
    }

    [Fact]
    public void A_jelly_shakes_only_the_first_surface_that_it_hits()
    {
        var (upper, lower) = (Surface(), Surface());
        lower.Transform.Position -= new Vector3(0, 3, 0);
        Toys.Ball(is2D: false, x: 0, y: 1).Object.Add(new BallShakeSurfaceAbility());

        _game.PlayUntil(() => IsTilted(upper));
        // With the upper surface gone, the ball falls on to the lower one, 3 units further down.
        upper.Object.Destroy();
        // Waiting for the second Shake in the log keeps the final check from passing merely
        // because the ball is still in the air.
        _game.PlayUntil(() => _game.Logged.Count(line => line == "Shake") == 2);
        _game.Step(3);

        Assert.False(IsTilted(lower));
    }

    [Fact]
    public void A_shake_on_top_of_a_shake_still_ends_at_rest()
    {
        var surface = Surface();

        _game.Tap(Key.S);
        // The second shake starts while the surface may already be tilted, so it must not take
        // that tilt for the rest position.
        _game.Tap(Key.S);
        Assert.True(IsTilted(surface));

        _game.Play(0.6f);
        Assert.False(IsTilted(surface));
    }

    [Theory]
    [InlineData(false, 0.5f, true)]
    [InlineData(true, 0.5f, true)]
    [InlineData(false, 0, false)]
    public void A_throw_fades_the_hint_to_its_new_state(bool state, float seconds, bool fades)
    {
        // The text starts in the opposite of its goal: clear and off if it is to appear, opaque
        // and on if it is to go.
        var text = _game.Add(new TextLabel { Color = Color.White with { A = state ? 0 : 1 } });
        text.Object.IsOn = !state;
        var hint = _game.Add(new SetActiveOnFirstJellyDrop { _target = text.Object, _state = state, _fadeDuration = seconds });

        hint.StateMachine.Push(new BallSpawnFromInputState());
        _game.Play(0.25f);
        // Halfway through a fade the object is on in both directions, since it must be visible to
        // fade. With a duration of zero it is already off.
        Assert.Equal((fades, fades), (text.Object.IsOn, text.Color.A is > 0 and < 1));

        _game.Play(0.3f);
        Assert.Equal(state, text.Object.IsOn);
    }

    private static ShakingSurface Surface()
    {
        Settings.surfacesShakingAmplitude = new Vector2(5, 10);
        // The shake turns a separate picture, not the floor with the collider, so tilting does not
        // disturb the physics.
        return Toys.Floor(is2D: false).Add(new ShakingSurface { _target = SceneObject.Create("Picture").Transform });
    }

    private static bool IsTilted(ShakingSurface surface) => surface._target.Rotation != Quaternion.Identity;
}
