namespace Kelp.Bench;

/// <summary>The shipped game, a bot to play it, and watches that look at every frame, over any number of relaunches.</summary>
internal sealed class Session : IDisposable
{
    /// <summary>The level scene starts in its first frame, and restores the board in its second.</summary>
    private const int FramesUntilRestored = 2;

    /// <summary>Scores of times what a fade from one scene to the next takes. A game that shows no board for longer is stuck.</summary>
    private const int MostFramesWithoutBoard = 3000;

    /// <summary>Nothing may follow the leaving of a scene, yet jellies and a running win stage go on during the fade.</summary>
    private static readonly string[] StatesDuringFade =
    [
        nameof(BallSpawnedState), nameof(BallDestroyedState), nameof(BallMergeState), nameof(BallCleanedBecauseComplexity),
        nameof(LevelScrollStarted), nameof(LevelScrollFinished), nameof(LevelActivate),
    ];

    private readonly Watch[] _watches;
    private LevelController? _scene;
    private int _sceneFrames;
    private int _framesWithoutBoard;
    private ViolationException? _violation;

    public Session(TestGame game, Random random, params Watch[] watches)
    {
        (Game, Bot, _watches) = (game, new Bot(game, random), watches);
        TolerateRefusals(StatesDuringFade, after: nameof(SceneLoading));
    }

    public TestGame Game { get; }

    public Bot Bot { get; }

    public Tally Tally { get; } = new();

    /// <summary>Every jelly in play, the held one too unless it is hidden.</summary>
    public Jelly[] Jellies { get; private set; } = [];

    /// <summary>The jellies in the well, with those that drop into it as soon as they start.</summary>
    public Jelly[] Board { get; private set; } = [];

    /// <summary>A level scene is open and has its board.</summary>
    public bool HasBoard => _scene.IsAlive() && _sceneFrames >= FramesUntilRestored;

    public bool IsInWinStage => Game.Controller.RunningWinStages > 0;

    public bool IsLost { get; private set; }

    /// <summary>The save of a player who has just lost on this level, or none for the first.</summary>
    public static TestGame StartingOn(int level, bool isEditor = false) =>
        TestGame.FromSave(level == 1 ? [] : new() { ["PassedLevels"] = level - 1, ["LastWasLose"] = true }, isEditor);

    public void TolerateRefusals(IEnumerable<string> states, string after) =>
        states.ForEach(state => Game.TolerateError($"{state} can't go after {after}"));

    /// <summary>One frame of the bot's play.</summary>
    public void Play()
    {
        Bot.Act();
        Step();
    }

    public void PlayThrows(int count)
    {
        for (int goal = Tally["throws"] + count; Tally["throws"] < goal;)
            Play();
    }

    /// <summary>One frame, with whatever input has been sent.</summary>
    public void Step()
    {
        Game.Step();
        Tally["frames"]++;
        _sceneFrames++;
        if (Game.Controller != _scene)
            EnterScene();
        _framesWithoutBoard = HasBoard ? 0 : _framesWithoutBoard + 1;
        if (_framesWithoutBoard > MostFramesWithoutBoard)
            throw Violation($"No level has shown its board for {MostFramesWithoutBoard} frames.");
        if (!HasBoard)
            return;

        Jellies = Array.FindAll(Scenes.All<Jelly>(), JellySugar.IsInPlay);
        Board = Array.FindAll(Jellies, jelly => jelly.IsDropped || jelly.dropOnAwake);
        foreach (var watch in _watches)
        {
            if (_sceneFrames == FramesUntilRestored)
                watch.BeginScene(this);
            watch.Look(this);
        }
    }

    public void StepUntilBoard()
    {
        while (!HasBoard)
            Step();
    }

    public void Relaunch(bool killed = false)
    {
        Game.Relaunch(killed);
        Tally["relaunches"]++;
    }

    public ViolationException Violation(string what) => _violation = new(
        $"{what}\nFrame {Tally["frames"]}, throw {Tally["throws"]}, level {Game.Controller?.Level + 1}"
        + $"{(IsLost ? ", lost" : "")}. The board: {string.Join(", ", Board.Where(JellySugar.IsInPlay).Select(Placed.Of))}");

    /// <summary>A launch that logged errors throws as it ends, which would hide the violation on its way out.</summary>
    public void Dispose()
    {
        try
        {
            Game.Dispose();
        }
        catch (Exception fault) when (_violation is not null)
        {
            throw new ViolationException($"{_violation.Message}\n{fault.Message}");
        }
    }

    private void EnterScene()
    {
        (_scene, _sceneFrames, IsLost) = (Game.Controller, 0, false);
        Game.Hand.JellyDropped += () => Tally["throws"]++;
        Game.Bus.On<BallMergeState>(() => Tally["merges"]++);
        Game.Bus.On<WinStageState>(() => Tally["doors"]++);
        Game.Bus.On<BallCleanedBecauseComplexity>(() => Tally["cleanups"]++);
        Game.Bus.On<LoseState>(() => Tally["losses"]++);
        Game.Bus.On<LoseState>(() => IsLost = true);
    }
}
