namespace Kelp.UI;

/// <summary>Turns the pointer's doings into event lists, all of them silent while the button is not interactive.</summary>
public class KButton : Script, IPointerListener
{
    [Authored] public EventList Clicked = [];
    [Authored] public EventList PointerDown = [];
    [Authored] public EventList PointerUp = [];
    [Authored] public EventList MouseEnter = [];
    [Authored] public EventList MouseExit = [];
    [Authored] public bool needShowAdvancedProperties;

    [Authored] internal float _disabledAlpha = 0.7f;
    [Authored] internal bool _clickIsPointerDown;
    [Authored] internal bool _isInteractive = true;

    /// <summary>A change dims the button's graphics, or restores them.</summary>
    public bool IsInteractive
    {
        get => _isInteractive;
        set
        {
            if (value == _isInteractive)
                return;

            _isInteractive = value;
            Dim(this.ChildrenGets<UiGraphic>());
        }
    }

    public void SetPointerDownAsClick() => _clickIsPointerDown = true;

    public virtual void OnClicked()
    {
        if (!_clickIsPointerDown)
            Raise(Clicked);
    }

    public virtual void OnPressed()
    {
        if (!_isInteractive)
            return;

        PointerDown.Invoke();
        if (_clickIsPointerDown)
            Clicked.Invoke();
    }

    public virtual void OnReleased() => Raise(PointerUp);

    public virtual void OnEntered() => Raise(MouseEnter);

    public virtual void OnExited() => Raise(MouseExit);

    /// <summary>Gives graphics the alpha that goes with the button's present state.</summary>
    protected void Dim(IEnumerable<UiGraphic> graphics) =>
        graphics.ForEach(graphic => graphic.Color = graphic.Color with { A = _isInteractive ? 1 : _disabledAlpha });

    private void Raise(EventList listeners)
    {
        if (_isInteractive)
            listeners.Invoke();
    }
}
