namespace Kelp;

/// <summary>Makes the button on its object the way to the debug console.</summary>
public sealed class ShowDebugConsoleOnClick : GameStateMachineUser
{
    protected override void OnStarted() => Get<KButton>(canBeNull: false)!.Clicked.Add(Device.DebugConsole.OpenWithEntryCode);
}
