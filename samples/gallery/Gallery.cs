/*
 * Turns a list of pages into a game with one level for each page. Frame surrounds a page's own
 * templates with the framework objects, a sun, a caption, a footer and a fade. The footer's two
 * buttons load the neighbouring levels by number, and so lead round the whole list.
 */
namespace Kelp.Showcase;

/// <summary>Whatever has no place in another sample. Each page is a level, so turning a page is loading one.</summary>
internal static class Gallery
{
    private const float FooterRow = -872;

    /// <summary>
    /// A page's place in this list sets its number, counted from 1. The property must stay above
    /// Game: static initializers run from top to bottom, and Game reads Pages in its own.
    /// </summary>
    public static IReadOnlyList<Page> Pages { get; } =
    [
        new("Agents", "Three state machines, and two faces that watch a flying camera.", AgentsPage.Build),
        new("Animations", "Tweens and clips that a designer puts on an object.", AnimationsPage.Build),
        new("Buttons", "Ways to answer the pointer.", ButtonsPage.Build),
        new("Money", "Coins that fly, and ways to earn and to spend them.", MoneyPage.Build),
        new("Labels", "Things to read, and where they stand.", LabelsPage.Build),
        new("Spawners", "Where objects come from, and how they go.", SpawnersPage.Build),
        new("Switchers", "What shows, by count, by chance, by time and by the game's state.", SwitchersPage.Build),
        new("Motion", "Moving, following, staying put, and being thrown about.", MotionPage.Build),
    ];

    /// <summary>
    /// Levels are passed as functions, so a page's templates are made when its level is asked for,
    /// not when the gallery starts.
    /// </summary>
    public static GameDefinition Game { get; } = Sample.GameOf(
        boot: () => [Template.Of("Ads").With(new AdService { _showBanner = false })],
        levels: Pages.Select<Page, Func<IEnumerable<Template>>>((page, index) => () => Frame(page, number: index + 1)),
        (nameof(GeneralAISettings), AgentsPage.Settings));

    private static IEnumerable<Template> Frame(Page page, int number) =>
    [
        Template.Of("Framework")
            .With(new GameStateMachine(), new GameProgressionDatabase(), new Level { _sceneNumber = number }, new SceneLoader()),
        Stage.Sun(),
        .. page.Build(),
        Stage.Caption($"Gallery: {page.Title}", page.Summary),
        Footer(number),
        SceneFade.Build(),
    ];

    /// <summary>
    /// The ends wrap round. With 8 pages, page 1 leads back to 8, and page 8 leads on to 8 % 8 + 1
    /// = 1.
    /// </summary>
    private static Template Footer(int number) => Widgets.Canvas("Footer", CanvasOrder.Hud).Holding(
        Turner("Previous", Key.P, toPage: number == 1 ? Pages.Count : number - 1).At(-355, FooterRow),
        Widgets.Text(Widgets.Lettering($"{number} / {Pages.Count}", 54, Palette.Outline), width: 300).At(0, FooterRow + 24),
        Widgets.Text(Widgets.Lettering(Exhibit.Keyed(Key.R, "starts over"), 30, Palette.Outline), width: 300)
            .At(0, FooterRow - 34),
        Turner("Next", Key.N, toPage: number % Pages.Count + 1).At(355, FooterRow));

    private static Template Turner(string word, Key key, int toPage)
    {
        // One component serves the button and the key, so both lead to the same level.
        var turn = new LoadLevelOnClick { levelNumber = toPage };
        return Knickknacks.Button(word, Exhibit.Keyed(key, word), width: 330).With(turn, Knickknacks.OnKey(key, turn.OnClick));
    }

    public sealed record Page(string Title, string Summary, Func<IEnumerable<Template>> Build);
}
