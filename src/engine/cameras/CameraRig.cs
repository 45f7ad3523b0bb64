namespace Kelp.Engine;

/// <summary>
/// Keeps the <see cref="Camera"/> on its object at the <see cref="Viewpoint"/> of highest priority, and glides over when
/// that changes. The viewpoints must not be on or below this object, or they would be carried along.
/// </summary>
public sealed class CameraRig : Component
{
    private Viewpoint? _shown;
    private Pose _steady;
    private Pose _blendStart;
    private float _blendLeft;

    [Authored] public float BlendSeconds { get; set; } = 0.5f;

    protected override void OnEnabled() => Runtime.Current.CameraCrew.Rigs.Add(this);

    protected override void OnDisabled() => Runtime.Current.CameraCrew.Rigs.Remove(this);

    internal void Show(Viewpoint viewpoint)
    {
        // The very first viewpoint is a cut.
        if (viewpoint != _shown)
            (_blendLeft, _blendStart, _shown) = (_shown is null ? 0 : BlendSeconds, _steady, viewpoint);

        _blendLeft -= Clock.FrameTime;
        _steady = _blendLeft > 0 ? BlendedTowards(viewpoint.Transform.World) : viewpoint.Transform.World;

        var eye = viewpoint.Noise is { IsRunning: true } noise && Object.First<Camera>() is { } camera
            ? noise.Shake(_steady, camera.Lens)
            : _steady;
        Transform.Place(eye.Position, eye.Rotation);
    }

    private Pose BlendedTowards(in Pose goal)
    {
        float share = Ease.InOutSine.Evaluate(1 - _blendLeft / BlendSeconds);
        return goal with
        {
            Position = Vector3.Lerp(_blendStart.Position, goal.Position, share),
            Rotation = Quaternion.Slerp(_blendStart.Rotation, goal.Rotation, share),
        };
    }
}
