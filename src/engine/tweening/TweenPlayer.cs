namespace Kelp.Engine;

/// <summary>Tweens that a designer sets up on an object, for code to start by id.</summary>
public sealed class TweenPlayer : Component
{
    private readonly Dictionary<int, Tween> _built = [];

    /// <summary>Each is built on this object's transform when it is first asked for. Several may share an id.</summary>
    [Authored]
    public (string Id, Func<Transform, Tween> Build)[] Tweens { get; set; } = [];

    public void Restart(string id)
    {
        for (int i = 0; i < Tweens.Length; i++)
        {
            if (Tweens[i].Id != id)
                continue;

            if (_built.GetValueOrDefault(i).IfAlive() is { } tween)
                tween.Restart();
            else
                _built[i] = Tweens[i].Build(Transform).KeptWhenDone();
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var tween in _built.Values)
            tween.Kill();
    }
}
