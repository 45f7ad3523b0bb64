/*
 * Plays through the pages of the gallery sample with keys, clicks and drags, and checks what the
 * components on them show. Each test gets its own launch, as xUnit makes a new instance for each,
 * and most begin by calling TurnTo to load their page by title. Results are read from the scene,
 * through TextOf for labels, or from the static facade for money and page number.
 */
using Kelp.Showcase;

namespace Kelp.Tests;

public sealed class GalleryTests : IDisposable
{
    private readonly TestLaunch _gallery = SampleTests.Open("gallery");

    // Long frames keep these tests quick.
    public GalleryTests() => _gallery.FrameTime = 0.05f;

    private static float Money => CommonGameplayFacade._db.Money.Value;

    private static int PageNumber => CommonGameplayFacade._level.SceneNumber;

    public void Dispose() => _gallery.Dispose();

    [Fact]
    public void The_pages_turn_both_ways_and_round_the_ends()
    {
        _gallery.ClickOn("Previous");
        // The gallery opens on page 1, so going back has to wrap to the last page, and N from
        // there wraps to 1 again.
        _gallery.PlayUntil(() => PageNumber == Gallery.Pages.Count, withinSeconds: 1);

        _gallery.Tap(Key.N);
        _gallery.PlayUntil(() => PageNumber == 1, withinSeconds: 1);

        _gallery.ClickOn("Next");
        _gallery.PlayUntil(() => PageNumber == 2, withinSeconds: 1);
    }

    [Fact]
    public void The_hunter_catches_one_fleeing_prey_after_another_and_the_keyboard_agent_names_its_state()
    {
        // With no layers to draw, the long hunt below runs faster.
        Camera.Main!.Layers = default;
        _gallery.Tap(Key.O);
        _gallery.Tap(Key.Y);
        Assert.Equal("Rush", TextOf<SampleAI>());

        for (int catches = 0; catches < 3; catches++)
        {
            // The list pattern comes first because TextOf would fail on a null while no prey is in
            // the scene. It also waits until just one is left and its label shows that it is on
            // the move.
            _gallery.PlayUntil(() => Scenes.All<Prey>() is [_] && TextOf<Prey>() == nameof(MoveTowardsTargetState));
            var prey = Scenes.First<Prey>()!;
            // The reference is kept from before the catch, since a later lookup could find the
            // next prey instead.
            _gallery.PlayUntil(() => prey.IsDestroyed, withinSeconds: 10);
            _gallery.Step();
            Assert.Equal("Rest", TextOf<Hunter>());
        }
    }

    [Fact]
    public void Every_animation_changes_what_it_is_put_on()
    {
        TurnTo("Animations");
        var sprites = Scenes.All<SpriteRenderer>();
        // ToArray takes the looks now. A lazy Select would read them after the animations and find
        // no difference.
        var before = sprites.Select(Look).ToArray();

        _gallery.Tap(Key.G);
        _gallery.Play(0.7f);
        _gallery.Tap(Key.T);

        Assert.All(sprites.Zip(before), pair => Assert.NotEqual(pair.Second, Look(pair.First)));

        // A change of either pose or colour is enough to count.
        static (Pose, Color) Look(SpriteRenderer sprite) => (sprite.Transform.World, sprite.Color);
    }

    [Fact]
    public void A_pressed_button_rounds_and_a_drag_is_read_as_a_swipe()
    {
        TurnTo("Buttons");
        _gallery.Play(0.5f);
        var face = Scenes.First<RoundnessUIAnim>()!.targets[0];

        _gallery.Press(face.Transform.Position.XY);
        _gallery.Play(0.3f);
        // The press is not released, so the button is still held when its radii are read and the
        // move counts as a drag of 80 to the left.
        _gallery.MoveTo(face.Transform.Position.XY - new Vector2(80, 0));

        Assert.Equal(90, face.Radii.TopLeft);
        Assert.Equal("Left", TextOf<KSwipes>());
    }

    [Fact]
    public void Flying_coins_and_a_rewarded_ad_pay_for_a_purchase()
    {
        TurnTo("Money");
        _gallery.Play(2);
        _gallery.ClickOn("Buy", "Rain");
        _gallery.Play(1);
        Assert.Equal(20, Money);

        _gallery.ClickOn("Send");
        _gallery.ClickOn("Watch");
        // The ad has to run for its full time before it is closed.
        _gallery.Play(DeviceSettings.RewardedSeconds);
        _gallery.ClickOn("Close");
        Assert.Equal(20 + 10 + 50, Money);

        _gallery.ClickOn("Buy");
        // The balance was 80, so a label of 50 means that the purchase took 30.
        Assert.Equal("50", TextOf<MoneyLabel>());
    }

    [Fact]
    public void The_dots_fill_and_the_labels_read_their_components()
    {
        TurnTo("Labels");

        _gallery.Play(2.1f);

        Assert.Equal(3, Scenes.All<Dot>().Count(dot => dot._onBody.IsOn));
        Assert.Equal("2", TextOf<AnalyticsMini>());
        // Frames of 0.05 seconds make 1 / 0.05 = 20 a second.
        Assert.Equal("20", TextOf<FPSLabel>());
    }

    [Fact]
    public void The_spawners_answer_their_keys_and_leave_nothing_behind()
    {
        TurnTo("Spawners");
        Transform[] spawners = [Scenes.First<TemplateSpawner>()!.Transform, Scenes.First<CloneSpawner>()!.Transform];

        _gallery.Tap(Key.T);
        _gallery.Tap(Key.C);
        Assert.Equal([1, 3], spawners.Select(spawner => spawner.Children.Count));

        _gallery.Play(4);
        // Each spawner has lost one child after four seconds: 1 becomes 0, and 3 becomes 2.
        Assert.Equal([0, 2], spawners.Select(spawner => spawner.Children.Count));
        Assert.Equal(3, Scenes.First<ObjectPool>()!.Object.AllBelow<SpriteRenderer>().Length);
    }

    [Fact]
    public void A_loss_saddens_the_mascot_at_once_and_opens_the_window_later()
    {
        TurnTo("Switchers");

        _gallery.Tap(Key.X);
        Assert.Same(MascotArt.Sad, Scenes.First<SetActiveOnLose>()!.Object.AllBelow<SpriteRenderer>().Single().Sprite);
        // A window at this point would mean that it no longer waits for its delay.
        Assert.Null(Scenes.First<Window>());

        foreach (var key in new[] { Key.X, Key.V, Key.V })
            _gallery.Tap(key);
        _gallery.Play(1);
        Assert.NotNull(Scenes.First<Window>());
    }

    [Fact]
    public void A_blast_throws_the_balls_up_but_not_out_of_their_tray_and_the_snare_springs()
    {
        TurnTo("Motion");
        var blast = Scenes.First<ExplosionForceApplier>()!.Transform;
        _gallery.Play(2);
        // Two seconds let the balls settle. Their resting range ends at -0.9 and the range after
        // the blast starts at -0.8, so a ball that stays put fails the second check.
        Assert.All(blast.Children, ball => Assert.InRange(ball.LocalPosition.Y, -1.2f, -0.9f));
        Assert.Equal(Palette.Gold.Main, Scenes.First<OnceMultiObjectInteractor>()!.Get<SpriteRenderer>()!.Color);

        _gallery.Tap(Key.E);
        _gallery.Play(0.3f);
        Assert.All(blast.Children, ball => Assert.InRange(ball.LocalPosition.Y, -0.8f, 1.2f));

        _gallery.Play(5);
        // Distance from the blast's own origin shows that no ball has left the tray.
        Assert.All(blast.Children, ball => Assert.InRange(ball.LocalPosition.Length(), 0, 1.6f));
    }

    /// <summary>
    /// Reads the first label found below the first T, and throws if either is missing.
    /// </summary>
    private static string TextOf<T>()
        where T : Component => Scenes.First<T>()!.Object.FirstBelow<TextLabel>()!.Text;

    private void TurnTo(string title)
    {
        // Index counts from 0 and level names from 1, so the third page is Level_3. Single throws
        // if a title is missing or used twice.
        Scenes.Load($"Level_{Gallery.Pages.Index().Single(page => page.Item.Title == title).Index + 1}");
        // The new scene needs these frames to start before a test looks into it.
        _gallery.Step(2);
    }
}
