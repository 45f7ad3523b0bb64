namespace Kelp.Desktop;

/// <summary>The largest centred area of a window that has the screen's shape, in pixels from the top left.</summary>
internal readonly record struct Viewport(int Left, int Top, int Width, int Height)
{
    /// <summary>Pixels per logical pixel.</summary>
    public float Scale => (float)Height / Display.Height;

    private Vector2 Stretch => new Vector2(Width, Height) / Display.Size;

    public static Viewport Within(int windowWidth, int windowHeight)
    {
        float scale = Math.Min((float)windowWidth / Display.Width, (float)windowHeight / Display.Height);
        int width = Math.Max(1, (int)MathF.Round(Display.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(Display.Height * scale));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From logical pixels to pixels from the viewport's own top left corner.</summary>
    public Vector2 ToPixels(Vector2 logical) => Flip(logical) * Stretch;

    /// <summary>From the window's pixels to logical ones. A point on a bar lies off the screen.</summary>
    public Vector2 ToLogical(Vector2 inWindow) => Flip((inWindow - new Vector2(Left, Top)) / Stretch);

    private static Vector2 Flip(Vector2 point) => new(point.X, Display.Height - point.Y);
}
