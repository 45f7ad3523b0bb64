namespace Kelp.Engine;

/// <summary>Points of a box, as fractions of its size, for <see cref="UiBox.Anchor"/> and <see cref="UiBox.Pivot"/>.</summary>
public static class UiPoint
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>
/// The rectangle of an interface element, hung from a point of the nearest box above it. The place itself is kept in
/// the transform, whose world position is in logical pixels, so whatever moves a transform moves the element.
/// </summary>
public class UiBox : Component
{
    /// <summary>Where the anchor lies in the parent's space, as already counted into the local position.</summary>
    [Authored] private Vector2 _anchorPoint;

    /// <summary>An anchored position that was set before there was a transform to hold it.</summary>
    private Vector2? _awaitingObject;

    /// <summary>The point of the box above that this one hangs from.</summary>
    [Authored]
    public Vector2 Anchor { get; set => Reshape(ref field, value); } = UiPoint.Center;

    /// <summary>The point of this box that lies at its position, and about which it turns and scales.</summary>
    [Authored]
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = UiPoint.Center;

    [Authored]
    public Vector2 Size { get; set => Reshape(ref field, value); } = new(100, 100);

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object is null ? _awaitingObject ?? Vector2.Zero : Transform.LocalPosition.XY - _anchorPoint;
        set
        {
            if (Object is null)
                _awaitingObject = value;
            else
                Transform.LocalPosition = (_anchorPoint + value).WithZ(Transform.LocalPosition.Z);
        }
    }

    /// <summary>In the object's own space.</summary>
    public Rect Area => new(-Pivot * Size, Size);

    internal static Rect AreaAt(SceneObject? element) => element?.FirstAbove<UiBox>()?.Area ?? default;

    internal override void NoteRearrangement()
    {
        var position = _awaitingObject ?? AnchoredPosition;
        _awaitingObject = null;
        _anchorPoint = AreaAt(Transform.Parent?.Object).PointAt(Anchor);
        AnchoredPosition = position;
    }

    private void Reshape(ref Vector2 measure, Vector2 value)
    {
        measure = value;
        Object?.NoteRearrangement();
    }
}
