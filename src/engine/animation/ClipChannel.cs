namespace Kelp.Engine;

/// <summary>One aspect of one transform, into which the playing clips mix their pulls away from its rest.</summary>
internal sealed class ClipChannel(Transform part, PoseAspect aspect)
{
    private readonly Vector3 _rest = aspect switch
    {
        PoseAspect.Position => part.LocalPosition,
        PoseAspect.Angles => part.LocalAngles,
        _ => part.LocalScale,
    };

    private Vector3 _pull;

    public void Mix(ClipTrack track, float time, float weight) => _pull += (track.Evaluate(time, _rest) - _rest) * weight;

    /// <summary>Shows what has been mixed, and begins the next mix.</summary>
    public void Show()
    {
        part.Local = aspect switch
        {
            PoseAspect.Position => part.Local with { Position = _rest + _pull },
            PoseAspect.Angles => part.Local with { Rotation = Quaternion.FromAngles(_rest + _pull) },
            _ => part.Local with { Scale = _rest + _pull },
        };
        _pull = Vector3.Zero;
    }
}
