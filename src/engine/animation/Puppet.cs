namespace Kelp.Engine;

/// <summary>The clip that shows a cue.</summary>
public sealed record Gesture(Cue Cue, MotionClip Clip);

/// <summary>
/// Poses a figure from cues. The game says what is going on, and each gesture's clip is mixed in as strongly as its cue
/// is set: running, if it loops, and otherwise in its last pose. A cue that no gesture shows does nothing.
/// </summary>
public sealed class Puppet : Script
{
    /// <summary>How long the figure takes to follow a cue from 0 to 1.</summary>
    private const float BlendSeconds = 0.15f;

    private readonly ClipChannels _channels = new();
    private readonly Dictionary<Cue, float> _values = [];

    [Authored] public Gesture[] Gestures { get; set; } = [];

    // Bound at first use: another component of the object may be created, and give a cue, before this one.
    private (Cue Cue, ClipPlayback Playback)[] Playing => field ??= Array.ConvertAll(Gestures, Bind);

    public void Set(Cue cue, float value) => _values[cue] = value;

    public void Set(Cue cue, bool isOn) => Set(cue, isOn ? 1 : 0);

    /// <summary>Plays the cue's clip from its start, at full strength. Such a clip ends at rest.</summary>
    public void Fire(Cue cue)
    {
        Set(cue, 1);
        foreach (var (shown, playback) in Playing)
        {
            if (shown == cue)
                (playback.Time, playback.Weight) = (0, 1);
        }
    }

    protected override void OnAfterFrame()
    {
        float step = Clock.FrameTime / BlendSeconds;
        foreach (var (cue, playback) in Playing)
        {
            playback.Weight += Math.Clamp(_values.GetValueOrDefault(cue) - playback.Weight, -step, step);
            playback.Advance(Clock.FrameTime);
            playback.Mix();
        }

        _channels.Show();
    }

    private (Cue, ClipPlayback) Bind(Gesture gesture)
    {
        var playback = _channels.Bind(gesture.Clip, Transform);
        playback.Time = gesture.Clip.Seconds;
        return (gesture.Cue, playback);
    }
}
