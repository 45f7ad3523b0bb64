namespace Kelp.Engine;

/// <summary>Moves the running viewpoints after their targets, and the rigs to the one of highest priority.</summary>
internal sealed class CameraCrew
{
    public List<Viewpoint> Viewpoints { get; } = [];

    public List<CameraRig> Rigs { get; } = [];

    public void PlaceCameras()
    {
        Viewpoint? highest = null;
        foreach (var viewpoint in Viewpoints)
        {
            viewpoint.TrackTargets();
            viewpoint.Noise?.Advance();
            if (highest is null || viewpoint.Priority >= highest.Priority)
                highest = viewpoint;
        }

        if (highest is null)
            return;

        foreach (var rig in Rigs)
            rig.Show(highest);
    }
}
