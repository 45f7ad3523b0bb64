namespace Kelp.UI;

/// <summary>Joins the scene's first canvas without moving.</summary>
public sealed class CanvasChild : Script
{
    protected override void OnStarted()
    {
        // Put back afterwards, since a box would otherwise jump to its anchor on the canvas.
        var position = Transform.Position;
        Transform.SetParent(this.Find<UiCanvas>(canBeNull: false)!.Transform);
        Transform.Position = position;
    }
}
