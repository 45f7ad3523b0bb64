namespace Kelp.Content;

/// <summary>The texts that sweep over the well when a level begins and when it is completed.</summary>
internal static class Announcements
{
    public static Template Build(out LevelPopups popups)
    {
        var completed = Widgets.Lettering("Completed!", 132, Palette.Gold.Deep);
        completed.Color = Palette.Gold.Bright;
        var next = Widgets.Lettering("", 150, Palette.Outline);
        var confetti = Effects.Confetti(reach: 420);
        popups = new LevelPopups { _completedText = completed, _nextText = next, _fx = confetti };

        return Template.Of("Announcements").At(0, -30).With(new UiBox(), popups).Holding(
            Template.Of("Confetti").At(0, -100).With(confetti),
            Widgets.Text(completed, width: 760),
            Widgets.Text(next, width: 760));
    }
}
