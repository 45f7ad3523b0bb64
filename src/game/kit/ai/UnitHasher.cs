namespace Kelp;

/// <summary>Looks for the scene's enemies once a frame, so that each agent need not.</summary>
public sealed class UnitHasher : GameStateMachineUser
{
    private readonly List<Enemy> _enemies = [];

    /// <summary>Without those that were destroyed since the last search.</summary>
    public IReadOnlyList<Enemy> Enemies
    {
        get
        {
            _enemies.RemoveAll(static enemy => enemy.IsDestroyed);
            return _enemies;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Collect();
    }

    protected override void OnEnabled() => Collect();

    protected override void OnStarted() => Collect();

    protected override void OnFrame() => Collect();

    private void Collect() => Scenes.Collect(_enemies);
}
