namespace Kelp.Bench;

/// <summary>Plays many throws in one scene, noting the frames that do more than move jellies, and what stays in memory.</summary>
internal sealed class LongPlay
{
    private const int FramesBetweenThrows = 50;
    private const float HighestPile = Well.LoseLine - 3;
    private const float SecondsToLand = 1;

    private readonly TestGame _game;
    private readonly HashSet<Texture> _paintedAtLaunch = [.. JellyWellGame.Definition.Textures];
    private int _handOvers;
    private bool _sawThrow;
    private int _lastMergeFrame = int.MinValue;

    private LongPlay(TestGame game)
    {
        _game = game;
        _handOvers = game.Runtime.SaveFile.HandOvers;
        game.Bus.On<BallSpawnFromInputState>(() => _sawThrow = true);
        game.Bus.On<BallMergeState>(() => _lastMergeFrame = Clock.FrameCount);
    }

    public Timings Throws { get; } = new();

    /// <summary>Two frames to a merge: the one that makes the new jelly, and the next, which builds its body.</summary>
    public Timings Merges { get; } = new();

    public Timings Saves { get; } = new();

    /// <summary>The frames with any of the three.</summary>
    public Timings Busy { get; } = new();

    /// <summary>The pictures that were drawn without being among those that a host paints before the first frame.</summary>
    public HashSet<Texture> PaintedMidPlay { get; } = [];

    public long BytesGained { get; private set; }

    public long BytesKeptAfterSceneChange { get; private set; }

    private static long LiveBytes => GC.GetTotalMemory(forceFullCollection: true);

    public static LongPlay Of(int throws)
    {
        using var game = TestGame.Fresh();
        var play = new LongPlay(game);
        long atStart = LiveBytes;
        while (play.Throws.Count < throws)
            play.Throw();
        play.BytesGained = LiveBytes - atStart;

        play.StartOver();
        play.BytesKeptAfterSceneChange = LiveBytes - atStart;
        return play;
    }

    private void Throw()
    {
        for (int frames = 0; frames < FramesBetweenThrows || !(_game.CanAim || Clock.IsHeld); frames++)
            Step();
        if (_game.OnceReady().Bus.Was<LoseState>())
            throw new InvalidOperationException("The run was lost.");

        ThinOut();
        var equal = _game.Dropped.Where(jelly => jelly.Level == _game.Held!.Level).MaxBy(jelly => jelly.CentralPoint.Position.Y);
        _game.Aim(equal?.CentralPoint.Position.X ?? Well.HalfWidth * MathF.Sin(Throws.Count));
        _game.Runtime.Input.Send(InputEvent.Release(Input.PointerPosition));
        Step();
    }

    /// <summary>A loss would end the scene, so a pile that nears the line gives up its top.</summary>
    private void ThinOut()
    {
        foreach (var jelly in _game.Dropped)
        {
            if (jelly.Lifetime <= SecondsToLand || jelly.CentralPoint.Position.Y <= HighestPile)
                continue;

            jelly.Kill(immediately: true);
            CommonGameplayFacade._collisionsSolver.jelliesCount--;
        }
    }

    private void Step()
    {
        _sawThrow = false;
        float milliseconds = Timings.Of(() => _game.Step());
        // The frame that saves is the one that hands the writer the save, which lands on the disk behind it.
        int handOvers = _game.Runtime.SaveFile.HandOvers;
        var (sawMerge, sawSave) = (Clock.FrameCount <= _lastMergeFrame + 1, handOvers != _handOvers);
        _handOvers = handOvers;

        if (_sawThrow)
            Throws.Add(milliseconds);
        if (sawMerge)
            Merges.Add(milliseconds);
        if (sawSave)
            Saves.Add(milliseconds);
        if (_sawThrow || sawMerge || sawSave)
            Busy.Add(milliseconds);

        foreach (var batch in _game.Runtime.DrawList.Batches)
        {
            if (batch.Texture is { } texture && !_paintedAtLaunch.Contains(texture))
                PaintedMidPlay.Add(texture);
        }
    }

    /// <summary>After a loss the new scene has next to no board, like the one that the play began with.</summary>
    private void StartOver()
    {
        _game.Bus.Push(new LoseState());
        Scenes.Load(Scenes.Active.Name);
        _game.Step();
        _game.OnceReady();
    }
}
