using System.Globalization;

/// <summary>Shows the load of the worker that it belongs to.</summary>
public sealed class GatheredText : Script
{
    private TextLabel _text = null!;

    protected override void OnStarted()
    {
        _text = Object.First<TextLabel>()!;
        Object.FirstAbove<Gatherer>()!.OnGatheredChanged += Show;
    }

    private void Show(int load) => _text.Text = load.ToString(CultureInfo.InvariantCulture);
}
