/*
 * Tweens the listed graphics to a target colour when the base class's button event begins, and
 * back to the colours recorded at creation when it ends.
 */
namespace Kelp.UI;

/// <summary>Tints or fades a button's graphics.</summary>
public sealed class ColorUIAnim : UIAnim
{
    [Authored] public Color to = new(0, 0, 0, 0.7f);
    [Authored] public bool isAlphaOnly;

    /// <summary><see cref="to"/> is added to each graphic's own colour.</summary>
    [Authored] public bool isRelative;

    [Authored] public List<UiGraphic> targetGraphics = [];

    /// <summary>
    /// Paired with targetGraphics by index, so that list must keep its order and must not grow once
    /// this has been created.
    /// </summary>
    private readonly List<Color> originalColors = [];

    public override void Positive()
    {
        for (int i = 0; i < targetGraphics.Count; i++)
            Tint(targetGraphics[i], isRelative ? originalColors[i] + to : to);
    }

    public override void Negative()
    {
        for (int i = 0; i < targetGraphics.Count; i++)
            Tint(targetGraphics[i], originalColors[i]);
    }

    protected override void OnCreated() => originalColors.AddRange(targetGraphics.Select(graphic => graphic.Color));

    private void Tint(UiGraphic graphic, Color color)
    {
        if (isAlphaOnly)
            graphic.TweenAlpha(color.A, duration);
        else
            graphic.TweenColor(color, duration);
    }
}
