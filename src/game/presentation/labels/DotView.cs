namespace Kelp.UI;

/// <summary>Shows a count by filling that many of the <see cref="Dot"/>s below it.</summary>
public abstract class DotView : Script
{
    private Dot[] _dots = [];
    private TrackableValue<int> _followed = null!;

    protected abstract TrackableValue<int> Trackable { get; }

    public void Redraw(int count)
    {
        for (int i = 0; i < _dots.Length; i++)
            _dots[i].IsFilled = i < count;
    }

    protected override void OnEnabled()
    {
        _dots = this.ChildrenGets<Dot>();
        _followed = Trackable;
        _followed.Changed += Redraw;
        Redraw(_followed.Value);
    }

    protected override void OnDisabled() => _followed.Changed -= Redraw;
}
