using System.Runtime.InteropServices;

namespace Kelp.Engine;

/// <summary>The interface as a whole: its canvases, and what the primary pointer does to them.</summary>
public sealed class Ui
{
    private readonly List<UiCanvas> _canvases = [];
    private readonly List<Renderer> _renderers = [];
    private SceneObject? _hovered;
    private SceneObject? _pressed;
    private bool _holdsPress;
    private bool _isPointerOver;

    /// <summary>Where a finger last was. Unlike a mouse, it points at nothing once it has lifted.</summary>
    private Vector2? _fingerPosition;

    /// <summary>
    /// Whether the pointer is on a graphic that takes it. A press that began on one counts up to and including the
    /// frame of its release, even if the graphic has gone, so that closing a window never throws a jelly.
    /// </summary>
    public static bool IsPointerOver => Runtime.Current.Ui._isPointerOver;

    internal void Add(UiCanvas canvas) => _canvases.InsertByOrder(canvas, static canvas => canvas.Order);

    internal void Remove(UiCanvas canvas) => _canvases.Remove(canvas);

    /// <summary>Valid until the next call.</summary>
    internal ReadOnlySpan<Renderer> BackToFront()
    {
        _renderers.Clear();
        foreach (var canvas in _canvases)
            Gather(canvas.Object);
        return CollectionsMarshal.AsSpan(_renderers);
    }

    internal void DeliverPointerEvents()
    {
        var hit = IsPointing() ? GraphicAt(Input.PointerPosition) : null;
        var target = ListeningObjectAt(hit?.Object);
        _isPointerOver = hit is not null || _holdsPress;

        if (target != _hovered)
        {
            Tell(_hovered, static listener => listener.OnExited());
            Tell(_hovered = target, static listener => listener.OnEntered());
        }

        if (Input.PointerWentDown)
        {
            _holdsPress = hit is not null;
            Tell(_pressed = target, static listener => listener.OnPressed());
        }
        else if (!Input.IsPointerHeld)
        {
            Tell(_pressed, static listener => listener.OnReleased());
            if (Input.PointerWentUp && target == _pressed)
                Tell(_pressed, static listener => listener.OnClicked());
            (_pressed, _holdsPress) = (null, false);
        }
    }

    private bool IsPointing()
    {
        if (!Input.IsPointerHeld && !Input.PointerWentUp)
            return Input.PointerPosition != _fingerPosition;

        _fingerPosition = Input.Touches[0].Id == Touch.MouseId ? null : Input.PointerPosition;
        return true;
    }

    private void Gather(SceneObject element)
    {
        foreach (var component in element.Components)
        {
            if (component is Renderer { IsRunning: true } renderer)
                _renderers.Add(renderer);
        }

        foreach (var child in element.Transform.ChildSpan)
        {
            if (child.Object.IsOn && !UiCanvas.BeginsAt(child.Object))
                Gather(child.Object);
        }
    }

    private UiGraphic? GraphicAt(Vector2 point)
    {
        var renderers = BackToFront();
        for (int i = renderers.Length - 1; i >= 0; i--)
        {
            if (renderers[i] is UiGraphic { TakesPointer: true } graphic && graphic.Covers(point))
                return graphic;
        }

        return null;
    }

    private static SceneObject? ListeningObjectAt(SceneObject? element)
    {
        for (; element is not null; element = element.Transform.Parent?.Object)
        {
            foreach (var component in element.Components)
            {
                if (component is IPointerListener && component.IsRunning)
                    return element;
            }
        }

        return null;
    }

    private static void Tell(SceneObject? element, Action<IPointerListener> news)
    {
        // By index: a listener may add or destroy components as it hears.
        for (int i = 0; element is not null && i < element.Components.Length; i++)
        {
            if (element.Components[i] is IPointerListener listener and Component { IsRunning: true })
                Guarded.Run(listener, news);
        }
    }
}
