namespace Kelp.Gameplay;

/// <summary>Asks the spawner on its object for one object.</summary>
public class SpawnTrigger : Script
{
    private ISpawner? _spawner;

    public ISpawner Spawner => _spawner ??= this.Get<ISpawner>()!;

    public SceneObject Trigger() => Spawner.Spawn();

    /// <summary><see cref="Trigger"/> for event lists and timers, which take no answer.</summary>
    public void Fire() => Trigger();
}

/// <summary>Triggers once, some time after it has started.</summary>
public sealed class TimeSpawnTrigger : SpawnTrigger
{
    [Authored] internal float _delayBetweenSpawns;

    protected override void OnStarted() => After(_delayBetweenSpawns, Fire);
}
