/*
 * Checks when routines, jobs and timers go on by playing a test game and noting frame numbers in
 * one shared list. Work starts through a probe script or a call to an async method, then the game
 * is stepped and the list compared with the expected frames. Frames last 1/60 s, so half a second
 * ends on frame 30.
 */
namespace Kelp.Tests;

public sealed class DeferredWorkTests : IDisposable
{
    private readonly TestLaunch _game = TestLaunch.Of();
    private readonly List<int> _frames = [];
    private readonly Probe _script;

    public DeferredWorkTests() => _script = _game.Add(new Probe());

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("disabled", true, true)]
    [InlineData("switched off and on", false, true)]
    [InlineData("removed", false, false)]
    public void Routines_stop_with_their_object_and_timers_only_with_their_script(string fate, bool routineRuns, bool timerRuns)
    {
        bool hasFired = false;
        _script.Begin(NoteAfter(Wait.Seconds(0.5f)));
        _script.After(0.5f, () => hasFired = true);

        // The script is disabled in all three cases, which stops neither kind of work. Switching
        // the object off, even for a moment, ends the routine, while the timer lives until the
        // script is removed.
        _script.Enabled = false;
        _script.Object.IsOn = fate != "switched off and on";
        _script.Object.IsOn = true;
        if (fate == "removed")
            _script.Remove();
        _game.Play(1);

        Assert.Equal((routineRuns, timerRuns), (_frames is [30], hasFired));
    }

    [Fact]
    public void A_repeating_timer_does_not_drift_and_can_be_cancelled()
    {
        _script.Every(0.04f, NoteFrame, firstAfter: 0.04f);

        _game.Play(0.2f);
        _script.CancelTimers(NoteFrame);
        _game.Play(1);

        // Due times are multiples of 0.04 s, which is 2.4 frames: 2.4, 4.8, 7.2, 9.6 and 12 round
        // up to these. Counting afresh from the frame that fired would give 3, 6, 9, 12.
        Assert.Equal([3, 5, 8, 10, 12], _frames);
    }

    [Fact]
    public void Waits_count_game_time_real_time_or_frames_alike_in_routines_and_jobs()
    {
        Clock.TimeScale = 0.5f;
        Wait[] waits = [Wait.Seconds(0.5f), Wait.RealSeconds(0.5f), Wait.NextFrame, Wait.EndOfFrame];
        _script.Begin(NoteAfter(waits));
        _ = AwaitAndNote(waits);

        _game.Play(2);

        // At half speed 0.5 s of game time takes 60 frames and 0.5 s of real time 30 more; the end
        // of frame 91 still counts as 91. Numbers come in pairs because the routine and the job
        // both note them.
        Assert.Equal([60, 60, 90, 90, 91, 91, 91, 91], _frames);
    }

    [Fact]
    public void A_job_keeps_its_locals_over_its_waits_and_may_await_another()
    {
        async Job Outer()
        {
            await Job.Done;
            for (int i = 1; i <= 2; i++)
            {
                await AwaitAndNote(Wait.NextFrame);
                _frames.Add(-i);
            }
        }

        var job = Outer();
        Assert.False(job.IsCompleted);
        _game.Step(4);

        Assert.True(job.IsCompleted);
        Assert.Equal([1, -1, 3, -2], _frames);
    }

    [Fact]
    public void A_failure_ends_a_routine_or_a_job_but_not_a_repeating_timer_or_the_frame()
    {
        _game.ExpectException<FormatException>();
        // Evaluated lazily, so the exception comes when the second wait is asked for, once for the
        // routine and once for the job.
        var failing = Enumerable.Range(0, 5).Select(i => i == 0 ? Wait.NextFrame : throw new FormatException());
        var routine = _script.Begin(failing);
        var job = AwaitAndNote(failing);
        _script.Every(0, () => throw new FormatException(), firstAfter: 0);
        _script.After(0, NoteFrame);

        _game.Step(3);

        // Five logs: one from the routine, one from the job and three from the timer, which fails
        // anew on each of the 3 frames.
        Assert.Equal((true, true, 5), (routine.IsOver, job.IsCompleted, _game.Logged.Count));
        Assert.Equal([1, 1], _frames);
    }

    [Fact]
    public void A_job_refuses_to_await_a_task()
    {
        static async Job Stray() => await new TaskCompletionSource().Task;
        _game.ExpectException<NotSupportedException>();

        Assert.True(Stray().IsCompleted);
    }

    private void NoteFrame() => _frames.Add(Clock.FrameCount);

    private IEnumerable<Wait> NoteAfter(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            NoteFrame();
        }
    }

    private async Job AwaitAndNote(params IEnumerable<Wait> waits)
    {
        foreach (var wait in waits)
        {
            await wait;
            NoteFrame();
        }
    }
}
