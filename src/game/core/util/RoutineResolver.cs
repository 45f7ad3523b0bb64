namespace Kelp;

/// <summary>Keeps at most one tween and one routine going under each id: a new one ends the one before.</summary>
public sealed class RoutineResolver : SmartScript
{
    private readonly Dictionary<string, Tween> _tweens = [];
    private readonly Dictionary<string, Routine> _routines = [];

    public void Run(Tween tween, string id)
    {
        StopTween(id);
        _tweens[id] = tween;
        tween.Play();
    }

    public void Run(Routine routine, string id)
    {
        StopRoutine(id);
        _routines[id] = routine;
    }

    public Tween? GetTween(string id) => _tweens.GetValueOrDefault(id);

    public Routine? GetRoutine(string id) => _routines.GetValueOrDefault(id);

    public bool IsTweenPlaying(string id) => GetTween(id) is { IsPlaying: true };

    public void StopTween(string id) => GetTween(id)?.Kill();

    public void StopRoutine(string id) => GetRoutine(id)?.Stop();
}
