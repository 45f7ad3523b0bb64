namespace Kelp.Animations;

/// <summary>Scales its own object evenly, whatever the target.</summary>
public sealed class ScaleAnimation : KAnimation
{
    protected override Tween CreateTween() => Transform.TweenScale(CalculatedTo, CalculatedDuration);
}
