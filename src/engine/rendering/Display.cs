namespace Kelp.Engine;

/// <summary>The screen as the game sees it: the same logical pixels in any window, with y up.</summary>
public sealed class Display
{
    public const int Width = 1080;
    public const int Height = 1920;

    private int _targetFrameRate = 60;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    /// <summary>The part of the screen that no notch or rounded corner hides.</summary>
    public static Rect SafeArea => Runtime.Current.Display.Unobscured;

    /// <summary>The frames per second that the host aims for.</summary>
    public static int TargetFrameRate
    {
        get => Runtime.Current.Display._targetFrameRate;
        set => Runtime.Current.Display._targetFrameRate = value;
    }

    /// <summary>Set by the host. See <see cref="SafeArea"/>.</summary>
    public Rect Unobscured { get; set; } = new(0, 0, Width, Height);

    /// <summary>Set by the host: how many of its pixels a logical pixel covers. It decides how fine a picture is drawn.</summary>
    public float PixelScale { get; set; } = 1;
}
