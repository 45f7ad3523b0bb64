using System.Collections;

namespace Kelp.Engine;

/// <summary>
/// An event that content can wire up: <c>new KButton { Clicked = { door.Open } }</c>. In a copy, a listener that is
/// a method of the copied hierarchy calls the copy.
/// </summary>
public sealed class EventList : IEnumerable<Action>
{
    // Replaced, never changed, so that a listener may add and remove listeners.
    private Action[] _listeners = [];

    public void Add(Action listener) => _listeners = [.. _listeners, listener];

    public void Remove(Action listener)
    {
        int at = Array.LastIndexOf(_listeners, listener);
        if (at >= 0)
            _listeners = [.. _listeners[..at], .. _listeners[(at + 1)..]];
    }

    public void Invoke()
    {
        foreach (var listener in _listeners)
        {
            if (listener.Target is not IPerishable { IsDestroyed: true })
                listener();
        }
    }

    public IEnumerator<Action> GetEnumerator() => _listeners.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
