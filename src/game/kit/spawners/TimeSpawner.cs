namespace Kelp.Gameplay;

/// <summary>Drops a copy of its template into the scene at once, and from then on at random intervals.</summary>
public sealed class TimeSpawner : Script
{
    [Authored] public Template template = null!;
    [Authored] internal Vector2 _delayBetweenSpawns;

    private float _timeOfNextSpawn;

    protected override void OnFrame()
    {
        if (Clock.Time <= _timeOfNextSpawn)
            return;

        _timeOfNextSpawn = Clock.Time + KMath.RandomFloat(_delayBetweenSpawns);
        template.Copy(Transform.Position, Transform.Rotation);
    }
}
