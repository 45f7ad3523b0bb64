namespace Kelp.Engine;

/// <summary>
/// Stops game time for as long as it runs, while real time and the interface go on. It leaves the time scale alone, so
/// any number of holds may come and go in any order.
/// </summary>
public sealed class ClockHold : Component
{
    protected override void OnEnabled() => Runtime.Current.Clock.Holds++;

    protected override void OnDisabled() => Runtime.Current.Clock.Holds--;
}
