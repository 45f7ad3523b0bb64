namespace Kelp;

/// <summary>Moves its object clear of a notch at the top or the bottom of the screen.</summary>
public sealed class SafeZoneOffsetY : SmartScript
{
    protected override void OnStarted()
    {
        if (Display.SafeArea.Size.Y < Display.Height)
            Transform.Position += Vector3.Up * SettingsFacade._coreData.safeZoneOffset;
    }
}
