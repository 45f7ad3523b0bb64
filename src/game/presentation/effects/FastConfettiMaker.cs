namespace Kelp;

/// <summary>Keeps setting off a pooled effect around itself. Once it is found disabled or hidden, it is done for good.</summary>
public sealed class FastConfettiMaker : SmartScript
{
    [Authored] public PoolType vfx = null!;
    [Authored] internal float _spawnDelay;

    /// <summary>How far from the maker, on each axis, a burst may land.</summary>
    [Authored] internal float _spawnRange;

    protected override void OnStarted() => Begin(KeepSpawning());

    private IEnumerable<Wait> KeepSpawning()
    {
        var hub = LazySugar.FindLazy<PoolHub>()!;
        while (Enabled)
        {
            hub.Spawn(vfx, Transform.Position + KMath.RandomPointInsideBox(_spawnRange));
            yield return Wait.Seconds(_spawnDelay);
        }
    }
}
