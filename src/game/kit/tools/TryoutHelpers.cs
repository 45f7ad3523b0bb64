/// <summary>Leaves its parent when it starts, and stays where it is.</summary>
public sealed class ParentDeattacher : Script
{
    protected override void OnStarted() => Transform.SetParent(null);
}

/// <summary>Turns its object to the main camera, once everything else in the frame has moved.</summary>
public sealed class LookAtCamera : Script
{
    private Transform cameraTransform = null!;

    protected override void OnStarted() => cameraTransform = Camera.Main!.Transform;

    protected override void OnAfterFrame() => Transform.LookAt(cameraTransform.Position);
}

/// <summary>Asks the camera of its object for a depth texture.</summary>
public sealed class DepthTexture : Script
{
    private Camera cam = null!;

    protected override void OnStarted()
    {
        cam = this.Get<Camera>()!;
        cam.WantsDepthTexture = true;
    }
}

/// <summary>Drops a copy of its template where it stands, at each click.</summary>
public sealed class ClickSpawner : Script
{
    [Authored] internal Template _template = null!;

    protected override void OnFrame()
    {
        if (KInput.IsMousePressed)
            _template.Copy(Transform.Position, Quaternion.Identity);
    }
}
