namespace Kelp.UI;

/// <summary>A bar that is filled anew in every frame.</summary>
public abstract class FillBarBase : Script
{
    [Authored] internal UiImage _image = null!;

    /// <summary>How full the bar is. The image keeps it within 0 to 1.</summary>
    public abstract float Calculate();

    protected override void OnFrame() => _image.FillAmount = Calculate();
}
