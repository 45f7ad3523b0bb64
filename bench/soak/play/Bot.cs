namespace Kelp.Bench;

/// <summary>
/// A player who has only the pointer. It plays well or badly as its mood changes, takes a break now and then, and clicks
/// away whatever comes between it and the well.
/// </summary>
internal sealed class Bot(TestGame game, Random random)
{
    private const float ThrowsInAMood = 60;
    private const float BreakShare = 0.03f;
    private const float BreakSeconds = 3;
    private const float LongestPause = 1.4f;
    private const float SecondsBetweenClicks = 0.2f;

    /// <summary>In the order in which they lie over each other.</summary>
    private static readonly string[] WaysOn = ["Close", "Try again", "Claim"];

    private float _secondsToWait;
    private float? _target;
    private Mood _mood;

    private enum Mood { Careful, Careless, Contrary }

    /// <summary>Sends the input for the coming frame.</summary>
    public void Act()
    {
        if ((_secondsToWait -= game.FrameTime) > 0)
            return;

        if (Input.IsPointerHeld)
            DragAndRelease();
        else if (WaysOn.Select(Controls.ButtonNamed).FirstOrDefault(shown => shown is not null) is { } button)
            Click(button);
        else if (game.CanAim)
            TakeAim();
    }

    private void Click(KButton button)
    {
        Send(InputEvent.Press(button.Transform.Position.XY));
        Send(InputEvent.Release(button.Transform.Position.XY));
        _secondsToWait = SecondsBetweenClicks;
    }

    private void TakeAim()
    {
        if (random.Chance(1 / ThrowsInAMood))
            _mood = random.OneOf(Enum.GetValues<Mood>());
        _target = ChooseJellyFor(game.Held!.Level)?.Position.X ?? random.Between(-Well.HalfWidth, Well.HalfWidth);
        Send(InputEvent.Press(TestGame.Middle));
    }

    /// <summary>Which of the uncovered jellies to throw onto, if it cares.</summary>
    private Placed? ChooseJellyFor(int level)
    {
        Placed[] pile = [.. game.Dropped.Select(Placed.Of)];
        var uncovered = pile.Where(jelly => !Array.Exists(pile, other => Covers(other, jelly))).OrderBy(jelly => jelly.Level);
        var wanted = _mood switch
        {
            Mood.Careful => uncovered.Where(jelly => jelly.Level >= level),

            // Burying the small ones is the quickest way to a full well, where jellies are pressed hardest.
            Mood.Contrary => uncovered.Where(jelly => jelly.Level != level),
            _ => [],
        };
        return wanted.Cast<Placed?>().FirstOrDefault();
    }

    private static bool Covers(Placed upper, Placed lower) =>
        upper.Position.Y > lower.Position.Y
        && MathF.Abs(upper.Position.X - lower.Position.X) < JellyTemplates.RadiusOf(upper.Level);

    private void DragAndRelease()
    {
        if (_target is { } x && game.Held is { } held)
        {
            float unitsPerPixel = SettingsFacade._gameData.handlingSensitivity * game.FrameTime;
            Send(InputEvent.Move(TestGame.Middle + Vector2.UnitX * (x - held.CentralPoint.Position.X) / unitsPerPixel));
            _target = null;
            return;
        }

        Send(InputEvent.Release(Input.PointerPosition));
        _secondsToWait = random.Chance(BreakShare) ? BreakSeconds : random.Between(0, LongestPause);
    }

    private void Send(InputEvent happened) => game.Runtime.Input.Send(happened);
}
