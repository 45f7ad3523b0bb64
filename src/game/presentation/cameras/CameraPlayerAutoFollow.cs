namespace Kelp.Cameras;

/// <summary>Has the viewpoint on its object follow the player, look at the player, or both.</summary>
public sealed class CameraPlayerAutoFollow : Script
{
    [Authored] internal bool _follow;
    [Authored] internal bool _lookAt;

    public void UpdateCameraTarget()
    {
        if (this.Get<Viewpoint>() is not { } viewpoint || this.Find<Player>() is not { } player)
            return;

        if (_follow)
            viewpoint.FollowTarget = player.Transform;
        if (_lookAt)
            viewpoint.LookAtTarget = player.Transform;
    }

    protected override void OnStarted() => UpdateCameraTarget();
}
