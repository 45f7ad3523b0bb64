namespace Kelp.Utilities;

/// <summary>Sets the frame rate that the game aims for.</summary>
public sealed class FPSBooster : Script
{
    [Authored] internal int _desiredFPS = 60;

    protected override void OnStarted() => Display.TargetFrameRate = _desiredFPS;
}
