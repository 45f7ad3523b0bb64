namespace Kelp;

/// <summary>Writes the number of whatever level it is given into the text on its object.</summary>
public sealed class JellyLevelToNumberLabel : SmartScript
{
    public void Redraw(int level) => Get<TextLabel>()!.Text = GameplaySugar.JellyLevelToNumber(level);
}
