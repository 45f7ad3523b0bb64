namespace Kelp;

/// <summary>Shows a jelly's number.</summary>
public sealed class Label_JellyLevel : Script
{
    [Authored] internal Jelly _jelly = null!;
    [Authored] internal TextLabel _label = null!;

    // A frame later, because whoever creates a jelly sets its level only after this has been enabled.
    protected override void OnEnabled() => After(0, Redraw);

    private void Redraw() => _label.Text = GameplaySugar.JellyLevelToNumber(_jelly.Level);
}
