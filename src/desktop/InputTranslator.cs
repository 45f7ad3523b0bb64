/*
 * Turns one SDL event at a time into the engine's input event, or into null for a kind that has no
 * arm in the switch. Mouse and finger positions start in different units, so each is first brought
 * to window pixels, then through the window's viewport to logical pixels, where y grows upwards.
 * Window size and viewport are read anew for each position, so a resize needs no notice here.
 */
using static SDL.SDL_EventType;

namespace Kelp.Desktop;

/// <summary>Words the window's mouse, finger and key events in the game's terms.</summary>
internal sealed class InputTranslator
{
    private readonly GameWindow _window;

    public InputTranslator(GameWindow window)
    {
        _window = window;

        // The engine treats the mouse as a finger itself; a second, imitated event would count twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
    }

    /// <summary>
    /// The arms for the left button must stay above the plain button arms, which take whatever
    /// falls through: a right click arrives as Key.Other, without a position.
    /// </summary>
    public InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => InputEvent.Move(MouseAt(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when IsLeft(e.button) => InputEvent.Press(MouseAt(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when IsLeft(e.button) => InputEvent.Release(MouseAt(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN => InputEvent.KeyDown(Key.Other),
        SDL_EVENT_MOUSE_BUTTON_UP => InputEvent.KeyUp(Key.Other),
        SDL_EVENT_FINGER_DOWN => InputEvent.Press(FingerAt(e.tfinger), (long)e.tfinger.fingerID),
        SDL_EVENT_FINGER_MOTION => InputEvent.Move(FingerAt(e.tfinger), (long)e.tfinger.fingerID),
        SDL_EVENT_FINGER_UP => InputEvent.Release(FingerAt(e.tfinger), (long)e.tfinger.fingerID),
        SDL_EVENT_FINGER_CANCELED => InputEvent.Cancel(FingerAt(e.tfinger), (long)e.tfinger.fingerID),
        SDL_EVENT_KEY_DOWN => InputEvent.KeyDown(KeyOf(e.key.key)),
        SDL_EVENT_KEY_UP => InputEvent.KeyUp(KeyOf(e.key.key)),
        _ => null,
    };

    private static bool IsLeft(in SDL_MouseButtonEvent click) => click.Button == SDLButton.SDL_BUTTON_LEFT;

    /// <summary>
    /// Relies on Key listing its letters in SDL's order: SDLK_A + 2 becomes Key.A + 2.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => (uint)code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)((uint)code - SDLK_A),
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_SPACE => Key.Space,
        _ => Key.Other,
    };

    private Vector2 MouseAt(float x, float y) => _window.Viewport.ToLogical(new Vector2(x, y) * _window.PixelDensity);

    private Vector2 FingerAt(in SDL_TouchFingerEvent finger)
    {
        // SDL gives finger positions as fractions of the window, so 0.5 across a window 1920
        // pixels wide is pixel 960, whatever the pixel density.
        var (width, height) = _window.PixelSize;
        return _window.Viewport.ToLogical(new Vector2(finger.x * width, finger.y * height));
    }
}
