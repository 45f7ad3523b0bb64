namespace Kelp.Engine;

/// <summary>
/// A component that hears what the pointer does to the graphics that take it, on its own object and below. Of the
/// listeners above a graphic, only those on the nearest object hear.
/// </summary>
public interface IPointerListener
{
    void OnPressed() { }

    /// <summary>The press has ended, wherever the pointer is by now.</summary>
    void OnReleased() { }

    /// <summary>Follows a release over the element that was pressed.</summary>
    void OnClicked() { }

    void OnEntered() { }

    void OnExited() { }
}
