namespace Kelp.Common;

/// <summary>Also fades its object's graphic away by the end, if that leaves any time for it.</summary>
public sealed class FadeoutLifetimer : Lifetimer
{
    [Authored] public float startFadeoutTime = 0.5f;

    protected override void OnStarted() => Begin(FadeOut());

    private IEnumerable<Wait> FadeOut()
    {
        yield return Wait.Seconds(startFadeoutTime);
        if (CalculatedLifetime > startFadeoutTime)
            this.Get<UiGraphic>()!.TweenAlpha(0, CalculatedLifetime - startFadeoutTime);
    }
}
