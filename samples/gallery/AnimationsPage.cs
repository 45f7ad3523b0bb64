/*
 * Fills nine cards with tokens, and gives each token the component that its card is named after.
 * Small factories set up the animations, in world units counted from the card's middle. Most run
 * by themselves, with _loops at -1 for no end; the last two cards wait for a key and start their
 * tweens from code.
 */
using static Kelp.Showcase.Knickknacks;

namespace Kelp.Showcase;

internal static class AnimationsPage
{
    public static IEnumerable<Template> Build() => Exhibit.InTheWorld(
        new(nameof(MovementAnimation), "To a point and back", Token(0).At(-0.9f, -0.7f).With(Sway(1.8f, 1.4f))),
        new(nameof(JumpAnimation), "Two hops each way", Token(1, size: 0.9f).At(-1, -0.8f).With(Jump())),
        new(nameof(RotateAnimation), "Beyond a whole turn", Token(IconArt.Star, size: 2).With(Twirl())),
        new(nameof(ScaleAnimation), "With an elastic ease", Token(2).With(Swell())),
        new(nameof(PunchAnimation), "Swells and springs back", Token(3, size: 1.5f).With(Punch())),
        new(nameof(FadeAnimation), "Out and in again", Token(4, size: 1.8f).With(Fade())),
        new(nameof(PlayAnimationOnStart), "One clip, at chance speeds and delays", Dancer(-1), Dancer(0), Dancer(1)),
        new(nameof(TweenPlayer), Exhibit.Keyed(Key.T, "restarts a tween by its id"), Shaker()),
        new(nameof(RoutineResolver), Exhibit.Keyed(Key.G, "a new tween ends the one before"), Wanderer()));

    /// <summary>
    /// The end point is local and keeps the height of -0.8 at which Build places the token, so the
    /// hops run level from x -1 to x 1.
    /// </summary>
    private static JumpAnimation Jump() => new()
    {
        _isLocal = true,
        _endPoint = new(1, -0.8f, 0),
        power = 1.5f,
        steps = 2,
        duration = 1.4f,
        _ease = Ease.Linear,
        _loops = -1,
    };

    /// <summary>
    /// 504 degrees are one whole turn and 144 more; cut down to a heading, only the 144 would be
    /// left.
    /// </summary>
    private static RotateAnimation Twirl() => new() { _endPoint = new(0, 0, -504), duration = 2, _loops = -1 };

    private static ScaleAnimation Swell() => new() { to = 2, duration = 1.2f, _ease = Ease.OutElastic, _loops = -1 };

    private static PunchAnimation Punch() =>
        new() { to = 0.4f, _vibratio = 8, _elasity = 1, delayBetweenYoyo = 0.6f, delayBetweenCycles = 0.6f, _loops = -1 };

    private static FadeAnimation Fade() => new() { to = 0.1f, duration = 1, _loops = -1 };

    private static Template Dancer(int place)
    {
        // Both tracks end on the value they began with, so the loop closes without a jump. The
        // squash to 0.7 falls on the lowest point, at 0.2 seconds.
        var hop = new MotionClip(
            seconds: 1,
            new ClipTrack("", PoseAspect.Position, Y: new Curve((0, -0.8f), (0.2f, -0.9f), (0.6f, 0.9f), (1, -0.8f))),
            new ClipTrack("", PoseAspect.Scale, Y: new Curve((0, 1), (0.2f, 0.7f), (0.4f, 1.2f), (1, 1))))
        { Loops = true };
        return Token(6 + place, size: 0.9f).At(place, -0.8f)
            .With(new ClipPlayer(), new PlayAnimationOnStart { _clip = [hop], _delay = new(0, 0.6f), _speed = new(0.7f, 1.4f) });
    }

    private static Template Shaker()
    {
        const string Id = "Shake";
        // Both tweens carry the one id, so a single restart by that id covers the shake and the
        // punch.
        var player = new TweenPlayer { Tweens = [(Id, TweenSugar.ShakeGameplay), (Id, TweenSugar.PunchGameplay)] };
        return Token(8, size: 1.7f).With(player, OnKey(Key.T, () => player.Object.RestartTween(Id)));
    }

    private static Template Wanderer()
    {
        var resolver = new RoutineResolver();
        var token = Token(9);
        return token.With(resolver, OnKey(Key.G, Wander));

        // The fixed id lets a new walk replace the running one; otherwise two tweens would pull at
        // the same position.
        void Wander() =>
            resolver.Run(token.Transform.TweenLocalPosition(KMath.RandomPointInsideBox2D(1), seconds: 1.5f), id: "Wander");
    }
}
