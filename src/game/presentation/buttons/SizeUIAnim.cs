namespace Kelp.UI;

/// <summary>Shrinks or swells a button.</summary>
public sealed class SizeUIAnim : UIAnim
{
    [Authored] public float from = 1;
    [Authored] public float to = 0.9f;

    /// <summary>Both values are added to the scale of the moment.</summary>
    [Authored] internal bool _isRelative;

    public override void Positive() => Resize(to);

    public override void Negative() => Resize(from);

    private void Resize(float scale) => Transform.TweenScale(scale, duration).Relative(_isRelative);
}
