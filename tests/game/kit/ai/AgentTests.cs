/*
 * Exercises AIBase through a small subclass, Agent, whose state machine holds the one state that a
 * test supplies. Adding an agent sets that machine up, after which frames tick the state and, at
 * the agent's own pace, its Tick. Tests count both, read the debug label, or follow a runner built
 * by AddRunner across a floor.
 */
namespace Kelp.Tests;

public sealed class AgentTests : IDisposable
{
    private readonly TestLaunch _game = Framework.Launch();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A delay of 1 gives 3 thoughts in 150 frames, and a negative one gives a thought every frame.
    /// Switching AI off stops the state as well.
    /// </summary>
    [Theory]
    [InlineData(1, true, 150, 3)]
    [InlineData(-1, true, 150, 150)]
    [InlineData(-1, false, 0, 0)]
    public void The_machine_runs_every_frame_and_the_agent_thinks_at_its_own_pace(float delay, bool isOn, int ticks, int thoughts)
    {
        GeneralAISettings.Instance.isAIEnabled = isOn;
        int ticked = 0;
        var agent = _game.Add(new Agent(_ => new LambdaState(() => ticked++, "")) { _tickDelay = delay });

        _game.Step(150);
        CommonLazyFacade._stateMachine.Push(new LoseState());
        // Nothing may be added after the loss, so the expected counts are those of the first 150
        // frames.
        _game.Step(150);

        Assert.Equal((ticks, thoughts), (ticked, agent.Thoughts));
    }

    [Fact]
    public void The_keys_walk_the_sample_agent_through_its_states_and_its_label_names_them()
    {
        var label = LabelOf(new SampleAI());

        var shown = new[] { Key.Y, Key.O, Key.Y, Key.I, Key.Q, Key.I }.Select(key =>
        {
            _game.Tap(key);
            return label.Text;
        });

        Assert.Equal(["Idle", "Run", "Rush", "Rush", "Run", "Idle"], shown.ToArray());
    }

    [Fact]
    public void A_state_without_a_commentary_is_labelled_by_its_class()
    {
        var label = LabelOf(new Agent(_ => new LambdaState(() => { }, "")));

        _game.Step(2);

        Assert.Equal("LambdaState, 1 thought", label.Text);
    }

    [Fact]
    public void An_agent_picks_the_first_other_live_enemy_in_range_that_suits()
    {
        var agent = _game.Add(new Agent(_ => new LambdaState(() => { }, "")), new Enemy());
        // Order of creation decides, not distance: the enemy at 5 beats the one at 2. The one at
        // 10 is out, because the limit itself doesn't count as in range, and the agent's own Enemy
        // is skipped.
        var (_, unsuitable, first, closest) = (EnemyAt(10), EnemyAt(1), EnemyAt(5), EnemyAt(2));
        _game.Step();

        Assert.Same(first.Transform, agent.Pick(10, enemy => enemy != unsuitable));

        first.Object.DestroyNow();
        Assert.Same(closest.Transform, agent.Pick(10, enemy => enemy != unsuitable));
        Assert.Null(agent.Pick(1, _ => true));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    [InlineData(false, -1)]
    public void A_runner_faces_along_the_ground_runs_at_its_speed_and_stops_on_exit(bool hasMover, int direction)
    {
        var target = EnemyAt(20).Transform;
        // Raising the target shows that height is ignored: forward must stay level, with an X of 1
        // or -1.
        target.Position += Vector3.Up * 5;
        var (runner, state) = AddRunner(hasMover, () => target, direction);

        _game.Play(seconds: 2);

        Assert.Equal(6 * direction, runner.Position.X, 0.15f);
        Assert.Equal(direction, runner.Forward.X, 0.001f);
        Assert.Equal(3 * direction, state.Velocity.X, 0.01f);

        state.OnExit();
        Assert.Equal(0, state.Velocity.X, 0.01f);
    }

    [Fact]
    public void A_runner_whose_target_is_gone_waits_for_another_and_will_not_face_its_own_place()
    {
        // There is no enemy yet, so the state starts without a target. The function is asked again
        // later and finds the prey once it exists.
        var (runner, state) = AddRunner(hasMover: true, () => Scenes.First<Enemy>()?.Transform, direction: 1);
        var prey = EnemyAt(9);
        _game.Play(seconds: 1);

        prey.Object.DestroyNow();
        _game.Play(seconds: 1);
        Assert.Equal(3, runner.Position.X, 0.1f);

        // At 0.005 away the target is too close to give a direction, and Tick throws.
        EnemyAt(0).Transform.Position = runner.Position + Vector3.Right * 0.005f;
        Assert.Equal("Face to yourself!", _game.Throws<InvalidOperationException>(state.Tick).Message);
    }

    private TextLabel LabelOf(AIBase agent)
    {
        // The settings are in place before the agent is added, because its label already exists
        // when Add returns.
        GeneralAISettings.Instance.fsmDebugEnabled = true;
        GeneralAISettings.Instance.debugCanvasTemplate = Template.Of("State").With(new TextLabel());
        return _game.Add(agent).Object.FirstBelow<TextLabel>()!;
    }

    private Enemy EnemyAt(float x)
    {
        var enemy = _game.Add(new Enemy());
        enemy.Transform.Position = Vector3.Right * x;
        return enemy;
    }

    private (Transform Runner, MoveTowardsTargetState State) AddRunner(bool hasMover, Func<Transform?> target, int direction)
    {
        _game.Add(new BoxCollider3D { Size = new(50, 1, 50), Offset = Vector3.Down * 1.5f });
        var (mover, body, speeds) = (new CharacterMover(), new Body3D { UsesGravity = false }, new Vector2(3, 3));
        // A function rather than a finished state, since the state needs the agent's Transform,
        // which InitStateMachine passes in.
        var agent = new Agent(self => hasMover
            ? new MoveTowardsTargetState(self, mover, target, speeds, direction, "Run")
            : new MoveTowardsTargetState(self, body, target, speeds, direction));
        _game.Add<Component>(hasMover ? mover : body, agent);
        return (agent.Transform, (MoveTowardsTargetState)agent.State!);
    }

    private sealed class Agent(Func<Transform, AIState> onlyState) : AIBase
    {
        public int Thoughts { get; private set; }

        public AIState? State => _fsm.CurrentState;

        public Transform? Pick(float distance, Func<Enemy, bool> suits) => GetNearest(_hasher.Enemies, distance, suits);

        protected override void InitStateMachine()
        {
            _fsm = new StateMachine(0);
            _fsm.SetState(onlyState(Transform));
        }

        protected override string GetAdditionalFsmDebugInfo() => $", {Thoughts} thought";

        protected override void Tick() => Thoughts++;
    }
}
