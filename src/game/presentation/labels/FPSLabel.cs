namespace Kelp.UI;

/// <summary>Shows the frame rate, going by the last frame alone.</summary>
public sealed class FPSLabel : LabelBase
{
    protected override float UpdateRate => 0.25f;

    protected override string GetText() => $"{KMath.Round(1 / Clock.RealFrameTime)}";
}
