namespace Kelp.Content;

/// <summary>Fills a column of labels with the end of the log. Of an entry with several lines it shows the first.</summary>
internal sealed class LogView : Script
{
    private const float SecondsBetweenLooks = 0.2f;

    /// <summary>From the top down.</summary>
    [Authored] internal TextLabel[] _rows = [];

    [Authored] internal int _charactersPerRow;

    protected override void OnEnabled() => Begin(FollowLog());

    private IEnumerable<Wait> FollowLog()
    {
        while (true)
        {
            var lines = Log.Recent.SelectMany(LinesOf).TakeLast(_rows.Length).ToArray();
            for (int i = 0; i < _rows.Length; i++)
                (_rows[i].Text, _rows[i].Color) = i < lines.Length ? lines[i] : ("", Color.White);
            yield return Wait.RealSeconds(SecondsBetweenLooks);
        }
    }

    private IEnumerable<(string Text, Color Color)> LinesOf(LogEntry entry) =>
        entry.Message.Split('\r', '\n')[0].Chunk(_charactersPerRow).Select(line => (new string(line), ColorOf(entry.Severity)));

    private static Color ColorOf(Severity severity) => severity switch
    {
        Severity.Error => Palette.Strawberry.Light,
        Severity.Warning => Palette.Gold.Main,
        _ => Palette.Pearl.Main,
    };
}
