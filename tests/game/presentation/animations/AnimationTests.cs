/*
 * Runs tweened animations against a simulated clock and reads the transform, colour or tween state
 * at chosen moments. Animations that set no duration take half a second here, so a reading at 0.25
 * falls halfway and one at 0.5 at the end. Adding an animation to the game lets it start by itself
 * in the frames that follow, unless its play mode, a hidden parent or its place in another's chain
 * holds it back. The launch is shared by the steps of a test and disposed after it.
 */
using static Kelp.Animations.AnimationPlayMode;

namespace Kelp.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly TestLaunch _game = Framework.Launch();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_start_delay_holds_back_the_first_play_only()
    {
        var grow = _game.Add(new ScaleAnimation { to = 3, startDelay = 1, _ease = Ease.Linear });

        _game.Play(1);
        Assert.Equal(1, grow.Transform.LocalScale.X);
        _game.Play(1);
        // Play starts from the scale already reached, so it runs from 3 to 3, whereas the Restart
        // below goes back to 1 first. A quarter second later that gives 1 + (3 - 1) / 2 = 2, which
        // leaves no room for the one-second delay.
        grow.Play();
        _game.Play(0.25f);
        Assert.Equal(3, grow.Transform.LocalScale.X);

        grow.Restart();
        _game.Play(0.25f);
        Assert.Equal(2, grow.Transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void A_follow_up_waits_for_its_chain_and_a_chain_in_a_ring_has_no_end()
    {
        var next = new ScaleAnimation { to = 2, duration = 1 };
        // The null entry must be skipped, both when the chain is played and when its length is
        // added up.
        var first = _game.Add(new MovementAnimation { _endPoint = Vector3.Up, _onComplete = [next, null] }, next);
        var nextWasPlaying = new List<bool>();
        // Samples the follow-up at the moment of the event: two true entries mean it is already
        // running when listeners are called, after a restart as well.
        first.Completed += () => nextWasPlaying.Add(next.IsPlaying);

        _game.Play(0.4f);
        Assert.Null(next.CurrentTween);
        _game.Play(2);
        first.Restart();
        _game.Play(2);

        Assert.Equal([true, true], nextWasPlaying);
        // The half second of the move plus the one second of its follow-up. Once next leads back
        // to first, the sum has no end and is reported as infinity.
        Assert.Equal(1.5f, first.ChainDuration);
        next._onComplete = [first];
        Assert.Equal(float.PositiveInfinity, first.ChainDuration);
    }

    /// <summary>
    /// One loop is a single half, from 1 to 2, and two loops are out and back, so both show one
    /// peak. Three loops reach a second peak but neither complete nor destroy the object, and zero
    /// loops play one half with the same outcome. An endless loop shows five peaks in the 300
    /// frames.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(0, 1, false)]
    [InlineData(2, 1, true)]
    [InlineData(3, 2, false)]
    [InlineData(4, 2, true)]
    [InlineData(-1, 5, false)]
    public void Loops_count_halves_and_only_a_count_that_is_met_ends_the_object(int loops, int waysOut, bool ends)
    {
        var pulse = _game.Add(new ScaleAnimation { to = 2, _loops = loops, _destroyOnFinish = true });
        var (completions, peaks, wasAtPeak) = (0, 0, false);
        pulse.Completed += () => completions++;

        for (int frame = 0; frame < 300; frame++)
        {
            _game.Step();
            bool isAtPeak = pulse.Transform.LocalScale.X == 2;
            // Counts only the frame on which the peak is reached, so an object that rests at 2 for
            // several frames adds one. The exact comparison works because the tween lands on its
            // end value.
            peaks += isAtPeak && !wasAtPeak ? 1 : 0;
            wasAtPeak = isAtPeak;
        }

        Assert.Equal((waysOut, ends ? 1 : 0, ends), (peaks, completions, pulse.IsDestroyed));
    }

    /// <summary>
    /// Stopped after 0.25 seconds, a loop without a rest halts halfway, at 1.5. With a rest between
    /// cycles, the half under way still runs to 2 and no further one follows.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(1, 2)]
    public void A_stopped_loop_stays_stopped(float rest, float stopsAt)
    {
        var pulse = _game.Add(new ScaleAnimation { to = 2, _loops = -1, delayBetweenCycles = rest });
        // Nothing has started yet, so there is no tween to return; this early stop must not keep
        // the loop from starting afterwards.
        Assert.Null(pulse.Stop());
        _game.Play(0.25f);

        pulse.Stop();
        _game.Play(2.9f);

        Assert.Equal(stopsAt, pulse.Transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void A_relative_move_adds_up_and_leaves_no_spent_tweens_behind()
    {
        var step = _game.Add(new MovementAnimation { isEndPointModee = false, _axis = Axis.Y, to = 2, _isRelative = true });
        _game.Play(1);
        var spent = step.CurrentTween;

        new KAnimation[] { step }.PlayAll();
        _game.Play(1);

        // Two plays of 2 along Y, the second counted from where the first ended.
        Assert.Equal(new Vector3(0, 4, 0), step.Transform.Position);
        Assert.False(spent.IsAlive());
    }

    [Fact]
    public void Half_mode_swings_evenly_even_if_its_first_play_is_interrupted()
    {
        var sway = _game.Add(new MovementAnimation
        {
            _endPoint = Vector3.Right,
            _isHalf = true,
            _isRelative = true,
            _loops = -1,
            startDelay = 1,
        });
        _game.Play(0.5f);
        // Interrupts the first play within its start delay. The later readings of -1, 1 and -1
        // show the swing still centred on the starting point 0; an offset left by the interrupted
        // play would make them uneven.
        sway.Play();

        _game.Play(1);
        Assert.Equal(-1, sway.Transform.Position.X);
        _game.Play(1);
        Assert.Equal(1, sway.Transform.Position.X);
        _game.Play(1.02f);
        Assert.Equal(-1, sway.Transform.Position.X);
    }

    [Fact]
    public void A_play_towards_a_point_overrides_the_random_box_and_keeps_a_fixed_duration()
    {
        KAnimation[] travellers = [new MovementAnimation(), new JumpAnimation()];
        int arrivals = 0;
        foreach (var traveller in travellers)
        {
            (traveller._playMode, traveller.isRandomnessSupported) = (PlayByScript, true);
            // Three units in 0.1 seconds: the duration holds whatever the distance, and the given
            // point wins although randomness is switched on.
            _game.Add(traveller).SetDuration(0.1f).Play(new Vector3(3, 0, 0), () => arrivals++);
        }

        _game.Play(0.1f);

        Assert.Equal(2, arrivals);
        Assert.All(travellers, traveller => Assert.Equal(3, traveller.Transform.Position.X));
    }

    [Fact]
    public void A_turn_beyond_a_circle_goes_all_the_way_and_an_incremental_one_never_ends()
    {
        var spin = _game.Add(new RotateAnimation { isEndPointMode = false, to = 400, _ease = Ease.Linear, isIncremental = true });

        _game.Play(0.1f);
        Assert.Equal(80, spin.Transform.Angles.Z, 0.1f);
        _game.Play(0.9f);
        // Two increments of 400 make 800 degrees, which read as 80 after two full circles are
        // taken off. The earlier 80 is a fifth of the first turn, 400 * 0.1 / 0.5.
        Assert.Equal(800 - 720, spin.Transform.Angles.Z, 0.1f);
        Assert.True(spin.IsPlaying);
    }

    [Fact]
    public void A_fade_from_zero_begins_when_its_window_is_first_shown()
    {
        var label = new TextLabel { Color = Color.White with { A = 0.6f } };
        var window = Template.Of("Window").Hidden().With(label, new FadeAnimation { _fromZero = true });
        Scenes.Add(window);
        // Longer than the whole fade, so a fade that ran while the window was hidden would be over
        // and the label would show 0.6 at once.
        _game.Play(1);

        window.Object.On();
        _game.Step();
        Assert.InRange(label.Color.A, 0, 0.01f);
        _game.Play(0.5f);
        Assert.Equal(0.6f, label.Color.A);
    }

    [Fact]
    public void Each_copy_punches_its_own_target_and_ends_at_rest()
    {
        var body = Template.Of("Body").Scaled(2);
        var punch = new PunchAnimation { to = 0.5f, _target = body.Transform, _playMode = PlayByScript };
        Template.Of("Jelly").With(punch).Holding(body);
        // Each copy must point at the body inside itself, not at the one in the template; the
        // three scales compared below tell them apart.
        var (hit, spared) = (punch.Copy(), punch.Copy());

        hit.Restart();
        _game.Play(0.1f);
        // Restarts while the body is already stretched. The peak must still be 2 + 0.5 = 2.5,
        // measured from the resting scale, or the body would grow with each interruption.
        hit.Restart();
        _game.Play(0.25f);
        Assert.Equal((2.5f, 2, 2), (hit.Target.LocalScale.X, spared.Target.LocalScale.X, body.Transform.LocalScale.X));
        _game.Play(0.25f);
        Assert.Equal(new Vector3(2), hit.Target.LocalScale);
    }

    [Fact]
    public void An_animation_on_sight_waits_for_the_camera()
    {
        _game.Add(new Camera());
        var sprite = new SpriteRenderer { Sprite = new Sprite(Drawn.Unpainted(8, 8), pixelsPerUnit: 8) };
        var fade = _game.Add(new FadeAnimation { to = 0.5f, _playMode = PlayOnVisible }, sprite);
        fade.Transform.Position = new Vector3(100, 0, 0);
        _game.Play(1);
        Assert.Equal(1, sprite.Color.A);

        // Moving into view is what starts the fade; the second spent at x = 100 left the alpha
        // untouched.
        fade.Transform.Position = Vector3.Zero;
        _game.Play(1);
        Assert.Equal(0.5f, sprite.Color.A);
    }

    [Fact]
    public void An_animation_that_cannot_be_built_says_why_and_has_no_tween()
    {
        _game.ExpectException<InvalidOperationException>();
        KAnimation[] broken = [_game.Add(new FadeAnimation()), _game.Add(new ScaleAnimation { isDurationDataMode = true })];

        // Both builds fail in this step. The reasons arrive as logged lines while the step itself
        // returns normally.
        _game.Step();

        Assert.All(broken, animation => Assert.Null(animation.CurrentTween));
        Assert.Contains(_game.Logged, line => line.Contains("Can`t fade"));
        Assert.Contains(_game.Logged, line => line.Contains("No duration data provided!"));
    }

    [Fact]
    public void Presets_move_by_their_value_but_scale_and_turn_to_it()
    {
        var thing = Template.Of("Thing").At(1, 0).Scaled(2).Copy().Transform;

        new global::Utilities.Move { to = Vector3.Up }.Play(thing);
        new global::Utilities.Scale { to = 4 }.Play(thing);
        new global::Utilities.Rotation { to = new Vector3(0, 0, 300) }.Play(thing);
        _game.Play(0.5f);

        // Halfway through one second: the move adds half of Up to x = 1, and the scale goes from 2
        // towards 4. The turn to 300 takes the short way round, to -60, and so stands at -30.
        Assert.True(KMath.Almost(new Vector3(1, 0.5f, 0), thing.Position));
        Assert.Equal(3, thing.LocalScale.X, 0.01f);
        Assert.Equal(-30, thing.Angles.Z, 0.01f);
    }
}
