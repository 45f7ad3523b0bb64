/*
 * Plays the runner sample to a win and to a loss, and checks that each leads back to a fresh
 * start. Input goes in through the launch, and the state machine, money and player are read from
 * the static facade. Those properties look up the current value at each use, so after a restart
 * Runner is the new player.
 */
namespace Kelp.Tests;

public sealed class RunnerTests : IDisposable
{
    private readonly TestLaunch _game = SampleTests.Open("runner");

    // Drawing the track would take most of the time, and nothing here looks at it.
    public RunnerTests() => Camera.Main!.Layers = default;

    private static GameStateMachine Bus => CommonGameplayFacade._stateMachine;

    private static float Money => CommonGameplayFacade._db.Money.Value;

    private static Player Runner => CommonGameplayFacade._player;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Straight_down_the_track_the_runner_is_hurt_and_cured_wins_and_claims_its_reward()
    {
        var (health, points) = (Runner.Get<Health>()!, new List<float>());
        // Records each change, so that the harm and the cure can be checked in order once the run
        // is over.
        health.PointsChanged += () => points.Add(health.CurrentPoints);
        _game.Play(1);
        // The runner waits at the start until a key is pressed.
        Assert.Equal(Vector3.Zero, Runner.Transform.Position);

        _game.Tap(Key.Up);
        _game.PlayUntil(Bus.Was<WinState>);

        // Five coins in its way, twelve that the magnet brings, and five that count double.
        Assert.Equal(5 + 12 + 10, Money);
        Assert.Equal([65, 100], points);
        Assert.InRange(Scenes.First<PlayerToFinishFillBar>()!._image.FillAmount, 0.98f, 1);
        Assert.InRange(Camera.Main!.Transform.DistanceToPlayer(), 5, 12);

        _game.Play(3);
        var claim = Scenes.First<ClaimRewardOnClick>()!;
        // Worked out before the click, while the level that was won is still the current one.
        float owed = Money + CommonGameplayFacade._level.Reward;
        _game.Click(claim.Transform.Position.XY);
        _game.PlayUntil(() => claim.IsDestroyed);

        Assert.Equal(owed, Money);
        Assert.Equal(Vector3.Zero, Runner.Transform.Position);
    }

    [Fact]
    public void Keeping_to_the_right_the_runner_dies_on_the_spinners_and_may_try_again()
    {
        // Held in a local because the property would give the new player after a restart.
        var runner = Runner;

        // The key stays down until the loss, and has to be let go so that it does not steer the
        // next run.
        _game.Send(InputEvent.KeyDown(Key.Right));
        _game.PlayUntil(Bus.Was<LoseState>);
        _game.Send(InputEvent.KeyUp(Key.Right));
        _game.Play(4);
        Assert.True(runner.IsDestroyed);

        _game.Click(Display.Center);
        _game.Play(1);
        Assert.Equal(100, Runner.Get<Health>()!.CurrentPoints);
    }
}
