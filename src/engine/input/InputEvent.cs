/*
 * Carries one report from a host to Input.Send, which queues it until a frame can show it. The
 * factories fill what a kind lacks with defaults, so a key event has touch id 0 and a touch event
 * has Key.A: read Kind first.
 */
namespace Kelp.Engine;

public enum InputEventKind { Press, Move, Release, Cancel, KeyDown, KeyUp }

/// <summary>One thing that the player did, as a host reports it.</summary>
public readonly record struct InputEvent(InputEventKind Kind, long TouchId, Vector2 Position, Key Key)
{
    public static InputEvent Press(Vector2 at, long id = Touch.MouseId) => new(InputEventKind.Press, id, at, default);

    public static InputEvent Move(Vector2 to, long id = Touch.MouseId) => new(InputEventKind.Move, id, to, default);

    public static InputEvent Release(Vector2 at, long id = Touch.MouseId) => new(InputEventKind.Release, id, at, default);

    public static InputEvent Cancel(Vector2 at, long id) => new(InputEventKind.Cancel, id, at, default);

    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, default, default, key);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, default, default, key);
}
