/*
 * Describes gestures as clips of key frames, each tied to a cue by name. Walk, Chop and Panic go
 * to a worker's Puppet, and PileUp to the stockpile's. Tracks name their parts by path, so the
 * strings here must match the templates in Figures and Woodland.
 */
namespace Kelp.Showcase;

/// <summary>What the gatherers' cues look like.</summary>
internal static class Motions
{
    private const string Trunk = "Trunk", LeftArm = "Trunk/Left arm", RightArm = "Trunk/Right arm";
    private const string LeftLeg = "Left leg", RightLeg = "Right leg";
    private const float WalkSeconds = 0.45f, RunSeconds = 0.24f, StrokeSeconds = 0.3f;

    public static Gesture Walk() => new(Cue.Named("Speed"), new MotionClip(
        WalkSeconds,
        Pitch(LeftLeg, Swing(45, WalkSeconds)),
        Pitch(RightLeg, Swing(-45, WalkSeconds)),
        Pitch(LeftArm, Swing(-35, WalkSeconds)),
        Pitch(RightArm, Swing(35, WalkSeconds)))
    { Loops = true });

    public static Gesture Chop() =>
        new(Cue.Named("Harvest"), new MotionClip(StrokeSeconds, Pitch(RightArm, Stroke(-130)), Pitch(Trunk, Stroke(-15))));

    public static Gesture Panic() => new(Cue.Named("Flee"), new MotionClip(
        RunSeconds,
        Pitch(LeftLeg, Swing(60, RunSeconds)),
        Pitch(RightLeg, Swing(-60, RunSeconds)),
        Pitch(LeftArm, Held(-165)),
        Pitch(RightArm, Held(-165)),
        new ClipTrack(Trunk, PoseAspect.Angles, Z: Swing(10, RunSeconds)))
    { Loops = true });

    /// <summary>
    /// The clip holds just the full height, 1, while Woodland.Stockpile rests the planks at a
    /// height of 0.
    /// </summary>
    public static Gesture PileUp() =>
        new(Cue.Named("Pct"), new MotionClip(1, new ClipTrack("Rack/Planks", PoseAspect.Scale, Y: Held(1))));

    private static ClipTrack Pitch(string part, Curve degrees) => new(part, PoseAspect.Angles, X: degrees);

    /// <summary>
    /// Starts and ends at 0, so a loop has no jump. Swing(45, 0.45f) peaks at 45 after 0.1125
    /// seconds and at -45 after 0.3375; a negative reach gives the opposite limb.
    /// </summary>
    private static Curve Swing(float reach, float seconds) =>
        new((0, 0), (seconds / 4, reach), (seconds * 3 / 4, -reach), (seconds, 0));

    /// <summary>Slowly up and quickly down.</summary>
    private static Curve Stroke(float reach) => new((0, 0), (StrokeSeconds * 0.7f, reach), (StrokeSeconds, 0));

    private static Curve Held(float value) => new((0, value));
}
