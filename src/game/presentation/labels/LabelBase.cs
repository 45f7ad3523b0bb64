namespace Kelp.UI;

/// <summary>A label that asks for its text again and again.</summary>
public abstract class LabelBase : Script
{
    [Authored] internal TextLabel _label = null!;
    [Authored] internal string _preText = "";

    /// <summary>Seconds between redraws. Below 0 is every frame, and 0 is never again.</summary>
    protected virtual float UpdateRate => -1;

    /// <summary>Seconds from the drawing at the start to the first redraw.</summary>
    protected virtual float StartRate => 0;

    public void Redraw() => _label.Text = _preText + GetText();

    protected abstract string GetText();

    protected override void OnStarted()
    {
        Redraw();
        if (UpdateRate > 0)
            Every(UpdateRate, Redraw, firstAfter: StartRate);
    }

    protected override void OnFrame()
    {
        if (UpdateRate < 0)
            Redraw();
    }
}
