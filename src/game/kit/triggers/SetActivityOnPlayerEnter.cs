namespace Kelp;

/// <summary>Shows or hides another object whenever the player enters its trigger.</summary>
public sealed class SetActivityOnPlayerEnter : Script
{
    [Authored] internal bool _activityStateOnPlayerEnter;
    [Authored] internal SceneObject _target = null!;

    protected override void OnTriggerEntered(Collider3D other)
    {
        if (other.Is<Player>())
            _target.IsOn = _activityStateOnPlayerEnter;
    }
}
