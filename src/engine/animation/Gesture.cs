namespace Kelp.Engine;

/// <summary>How far a cue at 1 takes one part of a <see cref="Puppet"/> from its rest. Gestures of one part add up.</summary>
public sealed record Gesture(Cue Cue, Transform Part)
{
    public Vector3 Shift { get; init; }

    /// <summary>Degrees about the part's own axes.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>Added to the part's scale.</summary>
    public Vector3 Growth { get; init; }

    /// <summary>Above 0, the part swings this far to either side of its rest, so many times a second.</summary>
    public float SwingsPerSecond { get; init; }

    internal void Apply(float weight)
    {
        if (SwingsPerSecond > 0)
            weight *= (float)Math.Sin(Math.Tau * SwingsPerSecond * Runtime.Current.Clock.Now);

        var (position, rotation, scale) = Part.Local;
        Part.Local = new Pose(position + Shift * weight, rotation * Quaternion.FromAngles(Turn * weight), scale + Growth * weight);
    }
}
