/*
 * Builds the two screens of the debug console. Keypad joins a CodeLock to its keys, dots and
 * messages, and calls opened once the code is right. Panel shows the log through a LogView and,
 * when it is given a CheatConsole, a grid of buttons below it. Both use Grid for their buttons and
 * Slate for their dark backgrounds.
 */
namespace Kelp.Content;

internal static class ConsoleScreens
{
    private const float LogWidth = 860;
    private const float LogRowHeight = 40;
    /// <summary>
    /// Eight dots just fit the keypad's slate: 7 × 84 + 44 = 632 of its 636. A longer code needs a
    /// closer spacing or a wider slate.
    /// </summary>
    private const float DotSpacing = 84;

    private static readonly Vector2 KeySize = new(200, 144);
    private static readonly Vector2 CheatSize = new(280, 140);

    /// <summary>
    /// The code may hold digits only, since the keys can type nothing else.
    /// </summary>
    public static Template Keypad(string code, Action opened)
    {
        // Made before the lock, whose opened event has to close this same dialog.
        var dialog = new Dialog();
        var prompt = Widgets.Text(Widgets.Print("Enter the code", 44), width: 640).At(0, 375);
        // Lies exactly where the prompt does. CodeLock turns one on and the other off, and this
        // start matches its state before any digit is typed.
        var refusal = Widgets.Text(Widgets.Print("Wrong code", 44), width: 640).At(0, 375).Tinted(Palette.Danger).Hidden();
        // The lit dots, one per digit. Each is laid over a dim dot that stays visible, so the
        // length of the code shows from the start.
        Template[] dots = [.. code.Select(_ => Dot(Palette.Gold.Main).Hidden())];
        // Close only begins the keypad's shrinking, so the next screen can open while this one is
        // still on its way out.
        var codeLock = new CodeLock
        {
            _code = code,
            _dots = [.. dots.Select(dot => dot.Object)],
            _prompt = prompt.Object,
            _refusal = refusal.Object,
            _opened = { dialog.Close, opened },
        };

        return Dialogs.Modal(
                "Keypad",
                dialog,
                new Vector2(820, 1180),
                Title().At(0, 465),
                prompt,
                refusal,
                Slate(new Vector2(636, 110)).At(0, 265).Holding(dots.Select((dot, i) =>
                    Dot(Palette.Iris.Shade).At((i - (dots.Length - 1) / 2f) * DotSpacing, 0).Holding(dot))),
                Grid(Keys(codeLock), KeySize + new Vector2(20, 24)).At(0, 95))
            .With(codeLock);
    }

    /// <param name="cheats">None leaves their room to the log.</param>
    public static Template Panel(CheatConsole? cheats)
    {
        // With 19 rows the slate is 800 high and ends at -270, clear of the first buttons, whose
        // tops are at -305. With 28 it is 1160 high and ends at -630, still within the panel's
        // -710.
        int rows = cheats is null ? 28 : 19;
        // The one row extra leaves a margin of half a row above the first line and below the last.
        var size = new Vector2(LogWidth, (rows + 1) * LogRowHeight);
        Template[] buttons = cheats is null ? [] : [Grid(Cheats(cheats), CheatSize + new Vector2(12, 18)).At(0, -375)];
        return Dialogs.Modal(
            "Console",
            new Dialog(),
            new Vector2(1000, 1420),
            [Title().At(0, 600), LogSlate(size, rows).At(0, 530 - size.Y / 2), .. buttons]);
    }

    private static Template Title() => Widgets.Text(Widgets.Print("Debug console", 66), width: 640);

    /// <summary>
    /// The empty gap takes up the first cell of the last row, which puts 0 in the middle, under 8.
    /// </summary>
    private static Template[] Keys(CodeLock codeLock) =>
    [
        .. "123456789".Select(digit => Digit(digit, codeLock)),
        Template.Of("Gap"),
        Digit('0', codeLock),
        Dialogs.Button("Clear", WindowArt.OrangeButton, KeySize, 46, codeLock.Clear),
    ];

    private static Template Digit(char digit, CodeLock codeLock) =>
        Dialogs.Button($"{digit}", WindowArt.BlueButton, KeySize, 72, () => codeLock.Type(digit));

    /// <summary>
    /// Five buttons make a row of three and a row of two. The second row is centred by itself, at
    /// -146 and 146.
    /// </summary>
    private static Template[] Cheats(CheatConsole cheats) =>
    [
        Cheat("Set money", cheats.SetMoney),
        Cheat("Set levels", cheats.LevelsPassed),
        Cheat("Open door", cheats.OpenDoor),
        Cheat("Clear board", cheats.ClearBalls),
        Cheat("Save board", cheats.SaveBalls),
    ];

    /// <summary>Most cheats show nothing behind the panel, so each answers in the log.</summary>
    private static Template Cheat(string caption, Action cheat) =>
        Dialogs.Button(caption, WindowArt.GreenButton, CheatSize, 40, cheat + (() => Log.Info($"Cheat: {caption}")));

    /// <summary>Rows of three from the top down, each of them centred.</summary>
    private static Template Grid(Template[] cells, Vector2 pitch) => Template.Of("Grid").Holding(cells.Chunk(3).SelectMany(
        (row, down) => row.Select((cell, across) => cell.At((across - (row.Length - 1) / 2f) * pitch.X, -down * pitch.Y))));

    private static Template LogSlate(Vector2 size, int rows)
    {
        // LogView writes to these same labels, and takes the first as the top row, so their order
        // must match the heights given below.
        TextLabel[] labels =
            [.. Enumerable.Range(0, rows).Select(_ => new TextLabel { FontSize = 29, Alignment = TextAlignment.Left })];
        // The 52 characters have to fit a width of 804 at font size 29. Change one of the three
        // and the others need another look.
        return Slate(size)
            .With(new LogView { _rows = labels, _charactersPerRow = 52 })
            .Holding(labels.Select((label, i) => Widgets.Text(label, size.X - 56).At(0, ((rows - 1) / 2f - i) * LogRowHeight)));
    }

    private static Template Slate(Vector2 size) => Rounded("Slate", size, radius: 36, Palette.Iris.Deep);

    /// <summary>
    /// The radius is half the size, which makes the rounded box a circle.
    /// </summary>
    private static Template Dot(Color color) => Rounded("Dot", new Vector2(44), radius: 22, color);

    private static Template Rounded(string name, Vector2 size, float radius, Color color) =>
        Template.Of(name).With(new UiBox { Size = size }, new UiRoundedImage { Radii = new(radius), Color = color });
}
