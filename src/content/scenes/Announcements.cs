namespace Kelp.Content;

/// <summary>The texts that sweep over the well when a level begins and when it is completed.</summary>
internal static class Announcements
{
    /// <summary>Above the lose line, where a win stage has hidden the held jelly.</summary>
    private const float StampHeight = 520;

    /// <summary>Between the lose line and the chain popups.</summary>
    private const float NameHeight = 295;

    public static Template Build(out LevelPopups popups)
    {
        var completed = Widgets.Lettering("Completed!", 128, Palette.Gold.Deep);
        completed.Color = Palette.Gold.Bright;
        var next = Widgets.Lettering("", 130, Palette.Outline);
        var confetti = Effects.Confetti(reach: 420);
        popups = new LevelPopups { _completedText = completed, _nextText = next, _fx = confetti };

        return Template.Of("Announcements").With(popups).Holding(
            Template.Of("Confetti").At(0, StampHeight).With(confetti),
            Mount(completed).At(0, StampHeight + LevelPopups.ShownOffset),
            Mount(next).At(0, NameHeight - LevelPopups.ShownOffset));
    }

    /// <summary>One text comes to rest below its mount and the other above, so the mounts make up for that.</summary>
    private static Template Mount(TextLabel text) =>
        Template.Of("Mount").With(new UiBox()).Holding(Widgets.Text(text, width: 760));
}
