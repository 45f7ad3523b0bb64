namespace Kelp.Utilities;

/// <summary>The pointer and the direction keys. "Pressed" went down just now, "pressing" is held, "released" went up.</summary>
public static class KInput
{
    public static Vector3 MousePosition => Input.PointerPosition.WithZ(0);

    public static bool IsMousePressed => Input.PointerWentDown;

    public static bool IsMousePressing => Input.IsPointerHeld;

    public static bool IsMouseReleased => Input.PointerWentUp;

    public static bool IsMouseOverInterface => Ui.IsPointerOver;

    public static bool IsLeftPressed => Input.WentDown(Key.Left) || Input.WentDown(Key.A);

    public static bool IsLeftPressing => Input.IsHeld(Key.Left) || Input.IsHeld(Key.A);

    public static bool IsLeftReleased => Input.WentUp(Key.Left) || Input.WentUp(Key.A);

    public static bool IsRightPressed => Input.WentDown(Key.Right) || Input.WentDown(Key.D);

    public static bool IsRightPressing => Input.IsHeld(Key.Right) || Input.IsHeld(Key.D);

    public static bool IsRightReleased => Input.WentUp(Key.Right) || Input.WentUp(Key.D);

    public static bool IsUpPressed => Input.WentDown(Key.Up) || Input.WentDown(Key.W);

    public static bool IsUpPressing => Input.IsHeld(Key.Up) || Input.IsHeld(Key.W);

    public static bool IsUpReleased => Input.WentUp(Key.Up) || Input.WentUp(Key.W);

    public static bool IsDownPressed => Input.WentDown(Key.Down) || Input.WentDown(Key.S);

    public static bool IsDownPressing => Input.IsHeld(Key.Down) || Input.IsHeld(Key.S);

    public static bool IsDownReleased => Input.WentUp(Key.Down) || Input.WentUp(Key.S);

    /// <summary>Clockwise from straight up, which itself is 360 and not 0.</summary>
    public static float GetAngleFromSwipe(Vector2 swipe) => 360 - MathSugar.Angle360(Vector2.UnitY, swipe);

    /// <summary>Right wins over left, and down over up. In 3D, up is away from the viewer.</summary>
    public static Vector3 GetDirectionVectorFromArrowKeys(Vector2 swipe, bool is3d = true)
    {
        float across = IsRightPressing ? 1 : IsLeftPressing ? -1 : 0;
        float along = IsDownPressing ? -1 : IsUpPressing ? 1 : 0;
        return is3d ? new Vector3(across, 0, along) : new Vector3(across, along, 0);
    }

    /// <summary>Also runs the action of every direction that is held.</summary>
    public static Vector3 GetDirectionVectorFromArrowKeys(
        Vector2 swipe, Action? left, Action? right, Action? up, Action? down, bool is3d = true)
    {
        if (IsLeftPressing)
            left?.Invoke();
        if (IsRightPressing)
            right?.Invoke();
        if (IsUpPressing)
            up?.Invoke();
        if (IsDownPressing)
            down?.Invoke();
        return GetDirectionVectorFromArrowKeys(swipe, is3d);
    }
}
