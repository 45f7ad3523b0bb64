namespace Kelp.Content;

/// <summary>From back to front. Jellies count up from 20, one for each that a scene has ever had.</summary>
internal static class DrawOrder
{
    public const int Backdrop = 0;
    public const int Drifters = 1;
    public const int AimLine = 2;

    /// <summary>In front of the jellies, to hide how far a falling pile presses into the floor.</summary>
    public const int Leaves = 100_000_000;

    public const int Chains = Leaves + 1;
    public const int Locks = Leaves + 2;
    public const int LoseLine = Leaves + 3;
    public const int Walls = Leaves + 4;
    public const int Ornaments = Leaves + 5;
    public const int Effects = Leaves + 6;
}

/// <summary>The canvases, from back to front.</summary>
internal static class CanvasOrder
{
    public const int Hud = 0;
    public const int FinishWindows = 10;

    /// <summary>Over the windows, so that a claimed reward is seen to arrive.</summary>
    public const int Money = 11;

    public const int DeviceControls = 20;
    public const int Fade = 100;
    public const int Dialogs = 200;
    public const int Banner = 300;
}
