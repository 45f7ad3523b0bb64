/// <summary>Something to harvest. It shrinks as its units are taken, and is hidden with the last.</summary>
public sealed class GatherableResource : Component
{
    private const float SnapDistance = 5;

    [Authored] internal int _totalAvailable = 20;

    private int _available;

    public bool IsDepleted => _available <= 0;

    /// <summary>Takes one unit, if there is one.</summary>
    public bool Take()
    {
        if (IsDepleted)
            return false;

        _available--;
        Resize();
        return true;
    }

    public void SetAvailable(int amount) => _available = amount;

    /// <summary>Moves the resource to where workers can reach it, if such a place is near.</summary>
    public void Snap()
    {
        if (WalkableGround.NearestPoint(Transform.Position, SnapDistance) is { } point)
            Transform.Position = point;
    }

    protected override void OnEnabled() => _available = _totalAvailable;

    private void Resize()
    {
        if (IsDepleted)
            Object.Off();
        else if (_available < _totalAvailable)
            Transform.LocalScale = new Vector3((float)_available / _totalAvailable);
    }
}
