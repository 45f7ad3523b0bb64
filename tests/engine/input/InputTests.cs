/*
 * Checks how queued input events are spread over frames. Queue only sends events to the runtime;
 * AssertFrames then steps the game once for each expected value and compares it with what the
 * static Input shows after that step. The first expected value is therefore the state after the
 * next step, not the present one.
 */
namespace Kelp.Tests;

public sealed class InputTests : IDisposable
{
    private static readonly Vector2 Here = new(10, 20);
    private static readonly Vector2 There = new(300, 400);

    private readonly TestLaunch _game = TestLaunch.Of();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Clicks_shorter_than_a_frame_are_each_seen_down_in_one_frame_and_up_in_the_next()
    {
        Queue(InputEvent.Press(Here), InputEvent.Release(Here), InputEvent.Press(There), InputEvent.Release(There));

        // Each event waits for a frame of its own: the second press must not hide the first
        // release. The fifth frame shows that the last release is not reported twice.
        AssertFrames(
            () => (Input.PointerWentDown, Input.PointerWentUp, Input.PointerPosition),
            (true, false, Here), (false, true, Here), (true, false, There), (false, true, There), (false, false, There));
    }

    [Fact]
    public void A_key_tapped_within_a_frame_is_seen_down_and_then_up()
    {
        // The repeated KeyDown neither counts as a new press nor delays the release by a frame.
        Queue(InputEvent.KeyDown(Key.S), InputEvent.KeyDown(Key.S), InputEvent.KeyUp(Key.S));

        AssertFrames(() => (Input.WentDown(Key.S), Input.WentUp(Key.S)), (true, false), (false, true), (false, false));
    }

    [Fact]
    public void The_moves_of_a_frame_count_as_one_and_are_seen_before_the_release()
    {
        _game.Press(Here);
        Queue(InputEvent.Move(Vector2.One), InputEvent.Move(There), InputEvent.Release(There));

        // Of the two moves only the last position shows, while the release waits a frame so that
        // the move can be seen.
        AssertFrames(
            () => (Input.Touches[0].Stage, Input.Touches[0].Position), (TouchStage.Moved, There), (TouchStage.Ended, There));
    }

    [Fact]
    public void A_second_finger_never_becomes_the_pointer()
    {
        Queue(InputEvent.Press(Here, 1), InputEvent.Press(There, 2), InputEvent.Release(Here, 1), InputEvent.Move(There, 2));

        // In the second frame the lifted finger still counts as a touch, though the pointer is no
        // longer held. In the third only the other finger is left, and its move to There does not
        // shift the pointer.
        AssertFrames(
            () => (Input.Touches.Length, Input.IsPointerHeld, Input.PointerPosition),
            (2, true, Here), (2, false, Here), (1, false, Here));
    }

    [Fact]
    public void A_pause_cancels_what_is_held_without_a_release()
    {
        Queue(InputEvent.KeyDown(Key.A));
        _game.Press(Here);

        _game.Runtime.SetPaused(true);
        Queue(InputEvent.Release(Here), InputEvent.Press(There));
        _game.Runtime.SetPaused(false);

        // The cancelled touch stays listed for one frame without PointerWentUp. The press sent
        // during the pause does not turn up in either frame.
        AssertFrames(
            () => (Input.Touches.Length, Input.IsAnythingHeld, Input.PointerWentUp), (1, false, false), (0, false, false));
    }

    private void Queue(params InputEvent[] events) => Array.ForEach(events, _game.Runtime.Input.Send);

    /// <summary>
    /// Takes a function, not a value, because Input has to be read anew after each step.
    /// </summary>
    private void AssertFrames<T>(Func<T> look, params T[] frames)
    {
        foreach (var expected in frames)
        {
            _game.Step();
            Assert.Equal(expected, look());
        }
    }
}
