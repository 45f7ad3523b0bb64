using System.Runtime.InteropServices;

namespace Kelp.Engine;

/// <summary>
/// The touches and keys of the present frame. Each does one thing per frame and later events wait their turn, so a
/// click shorter than a frame is still seen as down in one frame and up in the next.
/// </summary>
public sealed class Input
{
    private readonly Queue<InputEvent> _events = [];
    private readonly List<Touch> _touches = [];
    private readonly HashSet<Key> _heldKeys = [];
    private readonly HashSet<Key> _changedKeys = [];
    private readonly InputAxis _horizontal = new(negative: (Key.Left, Key.A), positive: (Key.Right, Key.D));
    private readonly InputAxis _vertical = new(negative: (Key.Down, Key.S), positive: (Key.Up, Key.W));
    private long? _primaryId;
    private Vector2 _pointerPosition;
    private bool _mustLetGo;

    /// <summary>In the order in which they began. One that ends is still listed in that frame.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Current._touches);

    /// <summary>Where the primary pointer is: the touch that began on an empty screen, or else the mouse.</summary>
    public static Vector2 PointerPosition => Current._pointerPosition;

    public static bool PointerWentDown => Current.Primary is { Stage: TouchStage.Began };

    public static bool IsPointerHeld => Current.Primary is { IsDown: true };

    public static bool PointerWentUp => Current.Primary is { Stage: TouchStage.Ended };

    public static bool IsAnythingHeld => IsPointerHeld || Current._heldKeys.Count > 0;

    /// <summary>From -1, left or A, to 1, right or D.</summary>
    public static float Horizontal => Current._horizontal.Value;

    /// <summary>From -1, down or S, to 1, up or W.</summary>
    public static float Vertical => Current._vertical.Value;

    private static Input Current => Runtime.Current.Input;

    private Touch? Primary => _touches is [var first, ..] && first.Id == _primaryId ? first : null;

    public static bool IsHeld(Key key) => Current._heldKeys.Contains(key);

    public static bool WentDown(Key key) => IsHeld(key) && Current._changedKeys.Contains(key);

    public static bool WentUp(Key key) => !IsHeld(key) && Current._changedKeys.Contains(key);

    /// <summary>Queues an event for the coming frames. A paused game hears none.</summary>
    public void Send(InputEvent happened)
    {
        if (!Runtime.Current.IsPaused)
            _events.Enqueue(happened);
    }

    /// <summary>Cancels all that is held, since its release will happen where the game cannot see it.</summary>
    internal void LetGo()
    {
        _events.Clear();
        _mustLetGo = true;
    }

    internal void Read()
    {
        if (Primary is { IsDown: false })
            _primaryId = null;
        _touches.RemoveAll(static touch => !touch.IsDown);
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
            touch = touch with { Stage = _mustLetGo ? TouchStage.Cancelled : TouchStage.Still };

        _changedKeys.Clear();
        if (_mustLetGo)
            _heldKeys.Clear();
        _mustLetGo = false;

        while (_events.TryPeek(out var next) && TryApply(next))
            _events.Dequeue();

        _horizontal.Advance(Clock.RealFrameTime);
        _vertical.Advance(Clock.RealFrameTime);
    }

    /// <summary>False if the event would hide something that this frame has yet to see.</summary>
    private bool TryApply(InputEvent next) => next.Kind switch
    {
        InputEventKind.KeyDown => TrySetKey(next.Key, held: true),
        InputEventKind.KeyUp => TrySetKey(next.Key, held: false),
        InputEventKind.Press => TryBeginTouch(next),
        InputEventKind.Move => TryAdvanceTouch(next, TouchStage.Moved),
        InputEventKind.Release => TryAdvanceTouch(next, TouchStage.Ended),
        _ => TryAdvanceTouch(next, TouchStage.Cancelled),
    };

    private bool TrySetKey(Key key, bool held)
    {
        if (_heldKeys.Contains(key) == held)
            return true;
        if (!_changedKeys.Add(key))
            return false;

        return held ? _heldKeys.Add(key) : _heldKeys.Remove(key);
    }

    private bool TryBeginTouch(InputEvent press)
    {
        if (_touches.Exists(static touch => !touch.IsDown))
            return false;
        if (IndexOfTouch(press.TouchId) >= 0)
            return true;

        if (_touches.Count == 0)
            (_primaryId, _pointerPosition) = (press.TouchId, press.Position);
        _touches.Add(new Touch(press.TouchId, press.Position, TouchStage.Began));
        return true;
    }

    private bool TryAdvanceTouch(InputEvent next, TouchStage stage)
    {
        int index = IndexOfTouch(next.TouchId);
        if (index >= 0)
        {
            var sofar = _touches[index].Stage;
            if (sofar != TouchStage.Still && (sofar, stage) != (TouchStage.Moved, TouchStage.Moved))
                return false;
            _touches[index] = new Touch(next.TouchId, next.Position, stage);
        }

        if (next.TouchId == (_primaryId ?? Touch.MouseId))
            _pointerPosition = next.Position;
        return true;
    }

    private int IndexOfTouch(long id)
    {
        for (int i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].Id == id)
                return i;
        }

        return -1;
    }
}
