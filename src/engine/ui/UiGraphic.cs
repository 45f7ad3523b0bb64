namespace Kelp.Engine;

/// <summary>An image or a text. <c>Object.AllBelow&lt;UiGraphic&gt;()</c> finds all that make up a button or a window.</summary>
public abstract class UiGraphic : Renderer, ITinted
{
    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this graphic's area, even if it is transparent, or passes through.</summary>
    [Authored] public bool TakesPointer { get; set; }

    /// <summary>In the object's own space. Without a box of its own, a graphic is as large as the nearest one above it.</summary>
    private protected Rect Area => UiBox.AreaAt(Object);

    internal bool Covers(Vector2 screenPoint) =>
        Transform.Scale is { X: not 0, Y: not 0 } && Area.Contains(Transform.ToLocal(screenPoint.WithZ(Transform.Position.Z)).XY);
}
