namespace Kelp.Engine;

/// <summary>Moves the living tweens on, oldest first, so that of two on one value the younger has the last word.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];
    private RandomStream _shakes = new(0);

    public IEnumerable<Motion> MotionsUnderway => _tweens.Select(tween => tween.MotionUnderway).OfType<Motion>();

    public void Add(Tween tween) => _tweens.Add(tween);

    public void KillAll() => _tweens.ForEach(static tween => tween.Kill());

    /// <summary>A random number up to this far either side of 0.</summary>
    public float Scatter(float reach) => _shakes.Between(-reach, reach);

    public void Run(TweenTiming timing)
    {
        var (gameTime, realTime) = timing == TweenTiming.Fixed
            ? (Clock.PhysicsStep, Clock.PhysicsStep / Clock.TimeScale)
            : (Clock.FrameTime, Clock.RealFrameTime);

        // What a callback creates waits for the next pass.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Timing == timing)
                tween.Advance(tween.IsOnRealTime ? realTime : gameTime);
        }

        _tweens.RemoveAll(static tween => tween.IsDestroyed);
    }
}
