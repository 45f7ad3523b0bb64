namespace Kelp.Desktop;

/// <summary>A resizable portrait window that fits its display. It stays hidden until there is something to show.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    // Leaves room for a title bar.
    private const float ShareOfDisplay = 0.9f;
    private const int SmallestFraction = 6;
    private const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    public GameWindow()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Through this extension a quick tap arrives twice under window managers that look at clicks first. Without
        // it, X11 reports the first finger as the mouse, which the game takes for a touch all the same.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (!ConnectToDisplay())
            throw new PlatformFailure("there is no display to open its window on.");

        var size = OpeningSize();
        Handle = SDL_CreateWindow("", size.Width, size.Height, Style);
        if (Handle is null)
            throw PlatformFailure.WithReason("its window could not be opened");

        SDL_SetWindowMinimumSize(Handle, Display.Width / SmallestFraction, Display.Height / SmallestFraction);
    }

    public SDL_Window* Handle { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels per unit of the positions that the mouse reports.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public Viewport Viewport => Viewport.Within(PixelSize.Width, PixelSize.Height);

    /// <summary>Of the display that the window is on, or 0 if that does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    public void Show(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetWindowTitle(Handle, title);
        SDL_ShowWindow(Handle);
    }

    /// <summary>
    /// A box with the message and a button to close it, where no window is open. It returns once it is closed, or at
    /// once with false where the window system offers none.
    /// </summary>
    public static bool ShowMessage(string title, string message)
    {
        AvoidUnreachableWayland();
        return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, title, message, null);
    }

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static bool ConnectToDisplay()
    {
        bool wasChosenByUser = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        AvoidUnreachableWayland();

        // Left to itself, SDL would rather run the game where nobody can see it than fail.
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            && (wasChosenByUser || SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev"));
    }

    // Wayland cannot be reached without this folder, and its library complains aloud when it is tried.
    private static void AvoidUnreachableWayland()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    private static Viewport OpeningSize()
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? Viewport.Within((int)(room.w * ShareOfDisplay), (int)(room.h * ShareOfDisplay))
            : throw PlatformFailure.WithReason("the display does not tell its size");
    }
}
