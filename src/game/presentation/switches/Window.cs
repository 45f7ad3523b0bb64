namespace Kelp;

/// <summary>Gives its object a delay of its own in the lists of a <see cref="GameStateActivityToggler"/>.</summary>
public sealed class Window : Component
{
    [Authored] internal float _openDelay;

    public float OpenDelay => _openDelay;
}
