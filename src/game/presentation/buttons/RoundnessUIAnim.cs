namespace Kelp.UI;

/// <summary>Changes how round a button's corners are. They all return to the first corner of the first image.</summary>
public sealed class RoundnessUIAnim : UIAnim
{
    [Authored] public float to = 12;
    [Authored] public List<UiRoundedImage> targets = [];

    private CornerRadii originalRadius;

    public override void Positive() => Animate(to);

    public override void Negative() => Animate(originalRadius.TopLeft);

    public void Animate(float endValue)
    {
        foreach (var image in targets)
            Tween.Value(image, () => image.Radii.TopLeft, radius => image.Radii = new CornerRadii(radius), endValue, duration);
    }

    protected override void OnCreated() => originalRadius = targets[0].Radii;
}
