/*
 * Drives tweens through delays, controls, loops, timings and failing callbacks, and checks the
 * value they write and the number of completions. Most tests start from a shared helper that moves
 * one float linearly over a second and counts its completions, so after half a second a goal of 10
 * reads 5. A second helper plays on and compares that float; its times add up over successive
 * calls.
 */
namespace Kelp.Tests;

public sealed class TweenTests : IDisposable
{
    private const float Close = 1e-3f;

    private readonly TestLaunch _game = TestLaunch.Of();
    private readonly SceneObject _target = SceneObject.Create("Target");
    private float _value;
    private int _completions;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tween_takes_its_start_after_its_delay_eases_out_and_completes_once_on_time()
    {
        var tween = TweenTo(10).WithEase(Ease.Unset).WithDelay(0.5f);
        _game.Play(0.4f);
        // Changed during the delay, so the start must be read when the delay ends: halfway, the
        // unset ease gives 0.75, and 2 + 8 * 0.75 is 8. A start of 0 would give 7.5.
        _value = 2;

        AssertAfter(0.6f, value: 8);
        // Brings the tween to 59 of its 60 frames, so it must still be playing; the single step
        // after it completes it.
        _game.Step(29);
        Assert.Equal((true, 0), (tween.IsPlaying, _completions));
        _game.Step();
        Assert.Equal((10, false, 1), (_value, tween.IsPlaying, _completions));

        // A tween that was not kept is over for good once it completes, so this restart adds no
        // second completion.
        tween.Restart();
        AssertAfter(2, value: 10);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void A_kept_tween_pauses_plays_backwards_restarts_and_rewinds()
    {
        _value = 1;
        // Relative makes the goal 1 + 10 = 11, so halfway is 6.
        var tween = TweenTo(10).Relative().KeptWhenDone();
        AssertAfter(0.5f, value: 6);
        tween.Pause();
        AssertAfter(1, value: 6);
        tween.Play();
        AssertAfter(1, value: 11);
        // Playing a tween that already stands at its end does not start it again.
        tween.Play();
        Assert.False(tween.IsPlaying);

        tween.PlayBackwards();
        AssertAfter(0.2f, value: 9);
        AssertAfter(0.8f, value: 1);
        // Arriving back at the start stops the tween but does not count as a completion.
        Assert.Equal((false, 1), (tween.IsPlaying, _completions));

        tween.Restart();
        AssertAfter(1, value: 11);
        tween.Rewind();
        AssertAfter(1, value: 1);
        Assert.Equal(2, _completions);
    }

    [Fact]
    public void An_incremental_loop_goes_on_from_where_it_ended_and_never_completes()
    {
        TweenTo(10).WithEase(new Curve((0, 0), (0.5f, 0.9f), (1, 1))).LoopingIncrementally();

        // Two full rounds add 20 and the curve gives 0.9 at half of the third, hence 20 + 9.
        AssertAfter(2.5f, value: 29);
        Assert.Equal(0, _completions);
    }

    [Theory]
    [InlineData("killed")]
    [InlineData("cleared")]
    [InlineData("destroyed")]
    public void A_dead_tween_stays_where_it_was_and_ignores_its_controls(string cause)
    {
        // Kept, so that the restart below would work if the tween were still alive.
        var tween = TweenTo(10).KeptWhenDone();
        _game.Play(0.5f);

        Action end = cause switch { "killed" => tween.Kill, "cleared" => Tween.KillAll, _ => _target.DestroyNow };
        end();
        tween.Restart();

        AssertAfter(2, value: 5);
        Assert.Equal((false, 0), (tween.IsPlaying, _completions));
    }

    [Fact]
    public void While_game_time_stands_still_only_real_time_and_zero_length_tweens_move()
    {
        Clock.TimeScale = 0;
        TweenTo(10);
        _target.Transform.TweenScale(2, seconds: 0);
        _target.Transform.TweenPositionY(3, seconds: 1).OnRealTime();
        Tween.Call(1, () => _completions++);

        _game.Step();
        Assert.Equal(new Vector3(2), _target.Transform.LocalScale);
        _game.Step(59);
        // The plain tween has not moved, while the delayed call has come after 60 frames: it
        // counts real time without being told to.
        Assert.Equal((0, 3, 1), (_value, _target.Transform.Position.Y, _completions));
    }

    [Fact]
    public void A_fixed_tween_moves_by_physics_steps_and_a_manual_one_only_by_hand()
    {
        var tween = TweenTo(10).WithTiming(TweenTiming.Fixed);
        // Two frames make 0.033 s, which holds one physics step of 0.02 s, and 10 * 0.02 is 0.2.
        AssertAfter(2 / 60f, value: 0.2f);
        tween.WithTiming(TweenTiming.Manual);
        AssertAfter(1, value: 0.2f);
        tween.Advance(0.5f);
        AssertAfter(0, value: 5.2f);
    }

    [Fact]
    public void A_callback_may_clear_all_tweens_and_create_one_that_waits_for_the_next_frame()
    {
        Tween.Call(0, () =>
        {
            Tween.KillAll();
            Tween.Call(0, () => _value = 7);
        });
        // Due in the same frame as the call above, but cleared by it before its turn, so the count
        // stays 0.
        Tween.Call(0, () => _completions++);

        AssertAfter(1 / 60f, value: 0);
        AssertAfter(1 / 60f, value: 7);
        Assert.Equal(0, _completions);
    }

    [Fact]
    public void A_callback_may_restart_its_own_tween()
    {
        var tween = TweenTo(10);
        // Then adds to the callback set by the helper instead of replacing it, so completions are
        // still counted: at 1 s and 2 s, with the third run half done at 2.5 s.
        tween.Then(tween.Restart);

        AssertAfter(2.5f, value: 5);
        Assert.Equal(2, _completions);
    }

    [Fact]
    public void A_failing_callback_or_setter_is_logged_once_and_everything_else_goes_on()
    {
        _game.ExpectException<FormatException>();
        Tween.Value(null, () => 0, _ => throw new FormatException(), 1, seconds: 1);
        Tween.Call(0, () => throw new FormatException()).Then(() => _completions++);
        TweenTo(10);

        AssertAfter(1, value: 10);
        // The failing setter is logged once although its tween lasts 60 frames. The two
        // completions come from the call, whose follow-up runs despite its exception, and from the
        // healthy tween.
        Assert.Equal((2, 2), (_completions, _game.Logged.Count));
    }

    [Fact]
    public void A_player_restarts_the_tweens_of_one_id_even_after_all_were_cleared()
    {
        var player = Template.Of("Sign").With(new TweenPlayer
        {
            Tweens = [("rise", sign => sign.TweenPositionY(1, 1).Relative()), ("grow", sign => sign.TweenScale(2, 1))],
        }).Copy().First<TweenPlayer>()!;

        // While the tween exists, a restart goes back to its first start, so the height is 1
        // again. After clearing, it is built anew from the present height of 1 and rises to 2. The
        // unchanged scale shows that the other id was not played.
        foreach (var (clearsFirst, height) in new[] { (false, 1), (false, 1), (true, 2) })
        {
            if (clearsFirst)
                Tween.KillAll();
            player.Restart("rise");
            _game.Play(1);
            Assert.Equal((height, Vector3.One), (player.Transform.Position.Y, player.Transform.LocalScale));
        }
    }

    private Tween TweenTo(float goal) =>
        Tween.Value(_target, () => _value, value => _value = value, goal, 1).WithEase(Ease.Linear).Then(() => _completions++);

    private void AssertAfter(float seconds, float value)
    {
        _game.Play(seconds);
        Assert.Equal(value, _value, Close);
    }
}
