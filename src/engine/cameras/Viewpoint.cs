namespace Kelp.Engine;

/// <summary>A place to look from. It draws nothing; a <see cref="CameraRig"/> takes the real camera there.</summary>
public sealed class Viewpoint : Component
{
    /// <summary>The running viewpoint of highest priority is shown; among equals, the one enabled last.</summary>
    [Authored] public int Priority { get; set; }

    [Authored] public Transform? FollowTarget { get; set; }

    /// <summary>From the follow target to the viewpoint, along the world's axes.</summary>
    [Authored] public Vector3 FollowOffset { get; set; } = new(0, 0, -10);

    [Authored] public Transform? LookAtTarget { get; set; }

    /// <summary>The noise stage, which lies on the same object.</summary>
    public ViewpointNoise? Noise => Object.First<ViewpointNoise>();

    protected override void OnEnabled() => Runtime.Current.CameraCrew.Viewpoints.Add(this);

    protected override void OnDisabled() => Runtime.Current.CameraCrew.Viewpoints.Remove(this);

    internal void TrackTargets()
    {
        if (FollowTarget.IsAlive())
            Transform.Position = FollowTarget.Position + FollowOffset;
        if (LookAtTarget.IsAlive())
            Transform.LookAt(LookAtTarget.Position);
    }
}
