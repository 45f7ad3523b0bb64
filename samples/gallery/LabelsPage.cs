/*
 * Fills nine cards with labels and with components that decide where a thing stands or when it
 * goes. Components that show nothing themselves are paired with a Readout, which turns a
 * function's result into text. A Metronome drives the dots and the floating words, so the page
 * moves without input.
 */
using static Kelp.Showcase.Knickknacks;

namespace Kelp.Showcase;

internal static class LabelsPage
{
    private const int DotCount = 5;

    public static IEnumerable<Template> Build() => Exhibit.OnTheScreen(
        new(nameof(FPSLabel), "Four readings a second", Figure(new FPSLabel())),
        new(nameof(RandomPhraseLabel), "Another at each start", Phrase()),
        new(nameof(DotView), "Fills a Dot for each count", Dots()),
        new(nameof(AnalyticsMini), "Seconds in this level", Playtime()),
        new(nameof(PausablesMember), "Counted by their PausablesHub", [.. Members()]),
        new(nameof(ToDoList), "An empty list starts itself one note", Notes()),
        new(nameof(FadeoutLifetimer), "Fades before it goes", Floaters()),
        new(nameof(CanvasChild), "Leaves its swaying parent for the canvas", Deserted()),
        new(nameof(SafeZoneOffsetY), "Moves only where the screen has a notch", Badge()));

    /// <summary>
    /// The source writes into the same label that Words puts on show. The text starts empty because
    /// the source fills it in.
    /// </summary>
    private static Template Figure(LabelBase source, float size = 100)
    {
        source._label = Widgets.Lettering("", size, Palette.Outline);
        return Words(source._label).With(source);
    }

    private static Template Phrase() =>
        Words("", size: 60).With(new RandomPhraseLabel { _phrases = ["Juicy!", "Wobbly!", "Sweet!", "Squishy!"] });

    /// <summary>
    /// The beat runs from 0 to DotCount and begins again, so the row goes from no star to five. The
    /// whole-number division 5 / 2 = 2 places the dots at -120, -60, 0, 60 and 120, which is
    /// centred only for an odd count.
    /// </summary>
    private static Template Dots() => Template.Of("Dots")
        .With(new Metronome { _period = 0.6f, _lastBeat = DotCount }, new BeatDots())
        .Holding(Enumerable.Range(0, DotCount).Select(index => Dot().At((index - DotCount / 2) * 60, 0)));

    private static Template Dot()
    {
        var (filled, empty) = (Widgets.Image(IconArt.Star, 64), Widgets.Image(IconArt.Star, 48).Tinted(Palette.Scrim));
        return Template.Of("Dot").With(new Dot { _onBody = filled.Object, _offBody = empty.Object }).Holding(filled, empty);
    }

    private static Template Playtime()
    {
        // The function reads this instance, so the same one must also be added to the template to
        // count the time.
        var analytics = new AnalyticsMini();
        return Figure(new Readout { _read = () => $"{analytics.LevelPlaytime:0}" }).With(analytics);
    }

    private static IEnumerable<Template> Members() =>
    [
        .. Enumerable.Range(0, 3).Select(Member),
        Figure(new Readout { _read = () => $"{PausablesHub.Pausables.Count(Liveness.IsAlive)}" }).At(0, 60),
    ];

    private static Template Member(int index) =>
        Widgets.Image(LookSprite(index), 90).At((index - 1) * 100, -70).With(new PausablesMember());

    private static Template Notes()
    {
        var list = new ToDoList();
        // Reads the first note, so the list must have started itself one before the first reading.
        return Figure(new Readout { _read = () => $"{list.title}\n{list.textList[0].s}" }, size: 32).With(list);
    }

    private static Template Floaters()
    {
        // Rises by 130 × 1.6 = 208 before it goes. With a new one every 0.6 seconds, two or three
        // are in the air together.
        var floater = Words("+1", size: 64)
            .With(new FadeoutLifetimer { lifetime = new(1.6f) }, new AxisMover { _axis = Vector3.Up, _speed = 130 });
        var trigger = new SpawnTrigger();
        return Template.Of("Floaters").At(0, -90)
            .With(new TemplateSpawner { _templates = [floater] }, trigger, Metronome.Repeating(0.6f, trigger.Fire));
    }

    /// <summary>
    /// The parent sways from -80 to 80; the child stands still once it has left for the canvas.
    /// </summary>
    private static Template Deserted() => Widgets.Image(LookSprite(3), 110).At(-80, -60).With(Sway(160, 0))
        .Holding(Widgets.Image(LookSprite(4), 80).At(0, 120).With(new CanvasChild()));

    private static Template Badge() => Widgets.Image(IconArt.Trophy, 200).With(new SafeZoneOffsetY());

    private sealed class BeatDots : DotView
    {
        protected override TrackableValue<int> Trackable => this.Get<Metronome>()!.Beat;
    }

    /// <summary>Gives a component that shows nothing something to show.</summary>
    private sealed class Readout : LabelBase
    {
        /// <summary>
        /// Must be set by whoever creates the readout, as GetText calls it without a check.
        /// </summary>
        [Authored] internal Func<string> _read = null!;

        protected override float UpdateRate => 0.25f;

        protected override string GetText() => _read();
    }
}
