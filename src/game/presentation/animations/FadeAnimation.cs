namespace Kelp.Animations;

/// <summary>Fades the target's sprite, image or text. With both, the sprite fades alongside and is not controlled.</summary>
public sealed class FadeAnimation : KAnimation
{
    /// <summary>Fades an image or a text in from nothing, up to the alpha that it has.</summary>
    [Authored] internal bool _fromZero;

    protected override Tween CreateTween()
    {
        var spriteFade = Target.Object.Get<SpriteRenderer>()?.TweenAlpha(CalculatedTo, CalculatedDuration);
        return Target.Object.Get<UiGraphic>() is { } graphic
            ? Fade(graphic)
            : spriteFade ?? throw new InvalidOperationException("Can`t fade because there is no maskable or SpriteRenderer!");
    }

    private Tween Fade(UiGraphic graphic)
    {
        var fade = graphic.TweenAlpha(_fromZero ? graphic.Color.A : CalculatedTo, CalculatedDuration);
        if (_fromZero)
            graphic.Color = graphic.Color with { A = 0 };
        return fade;
    }
}
