using static SDL.SDL_EventType;

namespace Kelp.Desktop;

/// <summary>Passes the window's events on to the game: input, the player's leaving and return, and the wish to quit.</summary>
internal sealed unsafe class EventPump(GameWindow window, Runtime runtime)
{
    // A click on an unfocused window arrives just after the focus that it brings.
    private const ulong RefocusingNanoseconds = 100_000_000;

    private readonly InputTranslator _translator = new(window);

    // Only a focus that was lost counts: without a window manager there may never be one.
    private bool _lostFocus;
    private bool _isMinimised;
    private ulong _deafUntil;

    public bool WasClosed { get; private set; }

    /// <summary>Handles the events that have come in, and tells whether the window needs painting again.</summary>
    public bool Drain()
    {
        bool wasExposed = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            wasExposed |= next.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
            Handle(next);
        }

        return wasExposed;
    }

    /// <summary>Sleeps until an event comes or the time is up, and then does as <see cref="Drain"/>.</summary>
    public bool Await(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds) && Drain();

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                WasClosed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                _lostFocus = happened.Type is SDL_EVENT_WINDOW_FOCUS_LOST;
                NotePresence(happened.common.timestamp);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimised = happened.Type is SDL_EVENT_WINDOW_MINIMIZED;
                NotePresence(happened.common.timestamp);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_FINGER_DOWN when happened.common.timestamp < _deafUntil:
                break;
            default:
                if (_translator.Translate(happened) is { } input)
                    runtime.Input.Send(input);
                break;
        }
    }

    private void NotePresence(ulong timestamp)
    {
        bool isAway = _lostFocus || _isMinimised;
        if (runtime.IsPaused && !isAway)
            _deafUntil = timestamp + RefocusingNanoseconds;
        runtime.SetPaused(isAway);
    }
}
