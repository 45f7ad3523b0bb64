/// <summary>Notices a beast in its object's trigger, and forgets it a while after it has left, even if it is back.</summary>
public sealed class EnemyDetector : Script
{
    private const float SecondsToForget = 3;

    private Beast? _detectedBeast;

    public bool EnemyInRange => _detectedBeast.IsAlive();

    /// <summary>The origin, when no beast is in range.</summary>
    public Vector3 BeastPosition => _detectedBeast.IfAlive()?.Transform.Position ?? Vector3.Zero;

    protected override void OnTriggerEntered(Collider3D other)
    {
        if (other.Object.First<Beast>() is { } beast)
            _detectedBeast = beast;
    }

    protected override void OnTriggerExited(Collider3D other)
    {
        if (other.Object.First<Beast>() is not null)
            Begin(Forget());
    }

    private IEnumerable<Wait> Forget()
    {
        yield return Wait.Seconds(SecondsToForget);
        _detectedBeast = null;
    }
}
