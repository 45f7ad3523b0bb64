namespace Kelp;

/// <summary>Takes its object back to the pool. Only the pool may hide it: hidden by anything else, it never returns.</summary>
public class PoolMember : SmartScript
{
    private Routine? _hideRoutine;
    private bool _isHiding;

    /// <summary>Calling it again begins the wait anew.</summary>
    public void HideAfter(Pool pool, float delay)
    {
        if (_isHiding)
            _hideRoutine!.Stop();
        _hideRoutine = Begin(ReturnAfter(pool, delay));
    }

    private IEnumerable<Wait> ReturnAfter(Pool pool, float delay)
    {
        _isHiding = true;
        yield return Wait.Seconds(delay);
        _isHiding = false;
        pool.HideEffect(this);
    }
}
