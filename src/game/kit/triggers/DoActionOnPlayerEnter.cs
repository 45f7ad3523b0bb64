namespace Kelp;

/// <summary>Runs its actions when the player enters its trigger.</summary>
public sealed class DoActionOnPlayerEnter : Script
{
    [Authored] internal EventList _action = [];
    [Authored] internal bool _once = true;

    private int _playerEntersCount;

    protected override void OnTriggerEntered(Collider3D other)
    {
        if (!other.Is<Player>() || (_once && _playerEntersCount > 0))
            return;

        _playerEntersCount++;
        _action.Invoke();
    }
}
