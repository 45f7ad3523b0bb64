namespace Kelp.Engine;

/// <summary>A movement drawn as curves over the transforms of a hierarchy.</summary>
public sealed class MotionClip(float seconds, params ClipTrack[] tracks) : Asset
{
    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    public IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }
}

/// <summary>Local values of one part, by the second. An axis without a curve is held at rest.</summary>
/// <param name="Path">Names of children, as in "Body/Arm". Empty for the player's own object.</param>
public sealed record ClipTrack(string Path, PoseAspect Aspect, Curve? X = null, Curve? Y = null, Curve? Z = null)
{
    internal Vector3 Evaluate(float time, Vector3 rest) =>
        new(X?.Evaluate(time) ?? rest.X, Y?.Evaluate(time) ?? rest.Y, Z?.Evaluate(time) ?? rest.Z);
}
