namespace Kelp.Bench;

/// <summary>Does anything that a window can be made to report, in any order and at any pace.</summary>
internal sealed class Monkey(TestGame game, Random random, Tally tally)
{
    private const int Fingers = 3;

    public static readonly Key[] DebugKeys = [Key.D, Key.L, Key.R, Key.S, Key.Space];

    private readonly Queue<string> _buttonsToClick = [];

    /// <summary>How much more often than usual it strikes debug keys. Calm spells give a pile time to grow.</summary>
    private float _frenzy;

    /// <summary>Sends the input for the coming frame, and sets that frame's length.</summary>
    public void Act()
    {
        if (random.Chance(0.003f))
            _frenzy = random.OneOf(0, 0, 1, 1, 30);

        // A scene is at its most fragile before all of it has started, and while it is being left.
        bool isBetweenScenes = game.Hand is null || game.Bus.Last is null or RunningState or SceneLoading;
        if (random.Chance(isBetweenScenes ? 0.02f : 0.003f * _frenzy))
            StrikeDebugKey(random.OneOf(DebugKeys));
        if (random.Chance(0.01f))
            Strike(random.OneOf([.. Enum.GetValues<Key>().Except(DebugKeys)]), "other keys");

        if (_buttonsToClick.Count > 0)
            ClickNextButton();
        else
            UsePointers();

        if (random.Chance(game.Runtime.IsPaused ? 0.3f : 0.005f))
            Pause(!game.Runtime.IsPaused);
        game.FrameTime = random.NextSingle() switch
        {
            < 0.05f => Counted(0, "frames of 0 s"),
            < 0.1f => Counted(5, "frames of 5 s"),
            _ => random.Between(0.002f, 0.04f),
        };
    }

    /// <summary>Leaves the game as a player would find it: running, with nothing held.</summary>
    public void LetGo()
    {
        Pause(true);
        Pause(false);
        game.FrameTime = TestLaunch.SixtiethOfASecond;
    }

    private void UsePointers()
    {
        long id = random.Chance(0.7f) ? Touch.MouseId : random.Next(1, Fingers + 1);
        var anywhere = Display.Size * new Vector2(random.Between(-0.1f, 1.1f), random.Between(-0.1f, 1.1f));
        switch (random.NextSingle())
        {
            case < 0.06f:
                Send(Counted(InputEvent.Press(anywhere, id), id == Touch.MouseId ? "clicks" : "fingers"));
                break;
            case < 0.2f:
                Send(InputEvent.Move(anywhere, id));
                break;
            case < 0.45f:
                Send(InputEvent.Release(anywhere, id));
                break;
            case < 0.47f:
                Send(InputEvent.Cancel(anywhere, id));
                break;
            case < 0.5f:
                ChooseButtons();
                break;
        }
    }

    /// <summary>Chance alone would seldom hit a button, and never the console's code.</summary>
    private void ChooseButtons()
    {
        string[] shown = [.. Scenes.All<KButton>().Select(button => button.Object.Name)];
        if (game.HasCanvas("Keypad"))
            DeviceSettings.ConsoleEntryCode.Select(digit => $"{digit}").Prepend("Clear").ForEach(_buttonsToClick.Enqueue);
        else if (Clock.IsHeld && random.Chance(0.5f))
            _buttonsToClick.Enqueue("Close");
        else if (shown.Length > 0 && (Clock.IsHeld || random.Chance(0.3f)))
            _buttonsToClick.Enqueue(random.OneOf(shown));
    }

    private void ClickNextButton()
    {
        if (Controls.ButtonNamed(_buttonsToClick.Dequeue()) is not { } button)
            return;

        foreach (var touch in Input.Touches)
            Send(InputEvent.Release(touch.Position, touch.Id));
        Send(Counted(InputEvent.Press(button.Transform.Position.XY), "clicks on buttons"));
        Send(InputEvent.Release(button.Transform.Position.XY));
    }

    /// <summary>A paused game hears no keys, so only the strikes that it hears count as that key's.</summary>
    private void StrikeDebugKey(Key key)
    {
        tally[$"heard strikes of {key}"] += game.Runtime.IsPaused ? 0 : 1;
        Strike(key, "debug keys");
    }

    private void Strike(Key key, string kind)
    {
        Send(Counted(InputEvent.KeyDown(key), kind));
        Send(InputEvent.KeyUp(key));
    }

    private void Pause(bool paused)
    {
        tally["pauses"] += paused ? 1 : 0;
        game.Runtime.SetPaused(paused);
    }

    private void Send(InputEvent happened) => game.Runtime.Input.Send(happened);

    private T Counted<T>(T value, string kind)
    {
        tally[kind]++;
        return value;
    }
}
