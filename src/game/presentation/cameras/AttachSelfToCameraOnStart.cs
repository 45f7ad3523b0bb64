namespace Kelp.Cameras;

/// <summary>Makes its object ride along with the scene's first camera.</summary>
public sealed class AttachSelfToCameraOnStart : Script
{
    [Authored] internal bool _isZeroLocalPosition = true;

    /// <summary>Where it rides, if not at the camera itself.</summary>
    [Authored] public Vector3 swift;

    protected override void OnStarted()
    {
        Transform.SetParent(this.Find<Camera>(canBeNull: false)!.Transform);
        Transform.LocalPosition = _isZeroLocalPosition ? Vector3.Zero : swift;
    }
}
