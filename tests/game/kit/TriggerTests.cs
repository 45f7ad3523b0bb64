/*
 * Drives the components that react to touches, game states, keys and fingers. Visitors with and
 * without a Player show who sets a volume off, Bus stands for the state machine through which a
 * test announces a win or a loss, and Count serves as the action whose runs are tallied.
 */
using static Kelp.Tests.Toys;

namespace Kelp.Tests;

public sealed class TriggerTests : KitTest
{
    /// <summary>
    /// Starts at 0 for each case, since xUnit makes a new instance of the class every time.
    /// </summary>
    private int _runs;

    private static GameStateMachine Bus => CommonLazyFacade._stateMachine;

    [Fact]
    public void The_finish_is_won_once_and_only_by_the_player()
    {
        var confetti = Put(Template.Of("Confetti").Hidden());
        Game.Add(new Finish { _activateOnWin = confetti }, Trigger());
        Visit(Visitor());
        Assert.False(confetti.IsOn);

        var player = Visitor(new Player());
        Visit(player);
        // Back in the running state, the game itself can't be what prevents a second win, so the
        // finish has to remember the first.
        Bus.Push(new RunningState());
        Visit(player);

        Assert.Equal(1, Bus.Count<WinState>());
        Assert.True(confetti.IsOn);
    }

    /// <summary>
    /// The share is taken along Z alone, 10 / 40 = 0.25, whatever the player's X and Y, and is held
    /// between 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(10, 0.25f)]
    [InlineData(50, 1)]
    public void The_progress_bar_shows_the_share_of_the_way_to_the_finish(float z, float fill)
    {
        var image = new UiImage();
        Game.Add(new PlayerToFinishFillBar { _image = image });
        Put(Template.Of("Finish").At(0, 0, 40).With(new Finish()));
        Put(Template.Of("Player").At(3, 1, z).With(new Player()));

        Game.Step();

        Assert.Equal(fill, image.FillAmount);
    }

    [Theory]
    [InlineData(InteractionType.Both, "Solid")]
    [InlineData(InteractionType.Collision, "Solid")]
    [InlineData(InteractionType.Trigger, "Ghost")]
    public void An_interactor_takes_the_first_qualifying_touch_of_its_kind(InteractionType kind, string expected)
    {
        var interactor = Game.Add(new Picky(kind), new BoxCollider3D { Size = new(10, 1, 10) });
        // The three fall side by side and arrive by height. Unwelcome lands first and is refused,
        // then comes Solid, then Ghost. Asked for triggers, the interactor must pass over Solid
        // too.
        Put(Template.Of("Unwelcome").At(-2, 1.1f).With(new Body3D(), new SphereCollider3D()));
        Put(Template.Of("Solid").At(0, 2).With(new Body3D(), new SphereCollider3D()));
        Put(Template.Of("Ghost").At(2, 4).With(new Body3D(), Trigger()));

        Game.Play(2);

        Assert.Equal([expected], interactor.Met);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void A_volume_reacts_to_the_player_alone(bool once, int runs)
    {
        var lamp = SceneObject.Create("Lamp");
        Game.Add(
            new DoActionOnPlayerEnter { _once = once, _action = { Count } },
            new SetActivityOnPlayerEnter { _target = lamp },
            Trigger());
        Visit(Visitor());
        Assert.Equal((0, true), (_runs, lamp.IsOn));

        var player = Visitor(new Player());
        Visit(player);
        Visit(player);

        Assert.Equal((runs, false), (_runs, lamp.IsOn));
    }

    /// <summary>
    /// At speed 2 the player covers 2 units before the end of the game and 2 more after a win, but
    /// none after a loss. Turned 90 about Y, it walks along X.
    /// </summary>
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 2)]
    public void Either_end_clears_things_away_but_only_a_loss_stops_the_player(bool isWon, float distance)
    {
        var player = Put(Template.Of("Player").Turned(y: 90).With(new PlayerMovement { _speed = 2 }));
        var litter = Game.Add(new DestroyOnPostgame { _delay = 0.7f });
        Game.Play(1);

        Bus.Push(isWon ? new WinState() : new LoseState());
        // The delay of 0.7 falls between the two checks, at 0.5 and 1.0 s after the end.
        Game.Play(0.5f);
        Assert.False(litter.IsDestroyed);
        Game.Play(0.5f);

        Assert.True(litter.IsDestroyed);
        AssertNear(new Vector3(distance, 0, 0), player.Transform.Position);
    }

    [Fact]
    public void Actions_run_on_their_key_on_each_finger_and_after_their_delay()
    {
        Game.Add(
            new DoActionOnKeyDown { keyCode = Key.K, action = { Count } },
            new DoActionOnTap { action = { Count } },
            new DoActionOnStart { delay = new(1, 2), action = { Count } });

        Game.Tap(Key.J);
        Game.Tap(Key.K);
        Assert.Equal(1, _runs);

        Game.Runtime.Input.Send(InputEvent.Press(Vector2.Zero, id: 1));
        Game.Runtime.Input.Send(InputEvent.Press(Vector2.One, id: 2));
        // Still short of the shortest delay, 1 s, so the count is one key and two fingers. The
        // start action brings it to 4 later, and just once.
        Game.Play(0.9f);
        Assert.Equal(3, _runs);

        Game.Play(5);
        Assert.Equal(4, _runs);
    }

    private void Count() => _runs++;

    /// <summary>
    /// Refuses one name and records the others in the order met, so a second accepted touch would
    /// show up in the list.
    /// </summary>
    private sealed class Picky(InteractionType kind) : OnceMultiObjectInteractor
    {
        public List<string> Met { get; } = [];

        protected override InteractionType InteractionType => kind;

        protected override bool CanInteract(SceneObject other) => other.Name != "Unwelcome";

        protected override void OnInteract(SceneObject other) => Met.Add(other.Name);
    }
}
