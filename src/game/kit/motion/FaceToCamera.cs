namespace Kelp;

/// <summary>Keeps its object turned to the scene's first camera.</summary>
public sealed class FaceToCamera : Script
{
    private Camera _mainCamera = null!;

    protected override void OnStarted() => _mainCamera = Scenes.First<Camera>()!;

    protected override void OnFrame() => Transform.LookAt(_mainCamera.Transform.Position);
}
