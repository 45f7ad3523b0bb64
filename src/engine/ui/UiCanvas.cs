namespace Kelp.Engine;

/// <summary>
/// The root of an interface: a box that covers the screen. The renderers on and below it are drawn over all cameras,
/// in hierarchy order.
/// </summary>
public sealed class UiCanvas : UiBox
{
    public UiCanvas() => Size = Display.Size;

    /// <summary>A canvas of higher order lies over one of lower order.</summary>
    [Authored] public int Order { get; init; }

    protected override void OnEnabled() => Runtime.Current.Ui.Add(this);

    protected override void OnDisabled() => Runtime.Current.Ui.Remove(this);

    /// <summary>Spelled out, since it is asked of every object in every frame and a search by type argument is slow.</summary>
    internal static bool BeginsAt(SceneObject candidate)
    {
        foreach (var component in candidate.Components)
        {
            if (component is UiCanvas)
                return true;
        }

        return false;
    }

    internal override void NoteRearrangement() => Transform.Position = Display.Center.WithZ(0);
}
