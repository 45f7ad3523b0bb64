namespace Kelp.Engine;

/// <summary>Plays clips on its object and the objects below it, on game time, and fades from each to the next.</summary>
public sealed class ClipPlayer : Script
{
    private readonly ClipChannels _channels = new();
    private readonly List<ClipPlayback> _fadingOut = [];
    private float _fadeSeconds;

    /// <summary>What was started last.</summary>
    public ClipPlayback? Current { get; private set; }

    /// <summary>Plays a clip from its start. It takes over at a fixed speed from earlier clips, or from rest.</summary>
    public ClipPlayback Play(MotionClip clip, float fadeSeconds = 0)
    {
        var playback = _channels.Bind(clip, Transform);
        if (Current is not null)
            _fadingOut.Add(Current);
        _fadeSeconds = fadeSeconds;
        return Current = playback;
    }

    protected override void OnFrame()
    {
        if (Current is not { } current)
            return;

        FadeIn(current);
        bool hasEnded = current.Advance(Clock.FrameTime);
        current.Mix();
        foreach (var earlier in _fadingOut)
        {
            earlier.Advance(Clock.FrameTime);
            earlier.Mix();
        }

        _channels.Show();
        if (hasEnded)
            current.AnnounceEnd();
    }

    private void FadeIn(ClipPlayback current)
    {
        float weight = _fadeSeconds > 0 ? Math.Min(current.Weight + Clock.FrameTime / _fadeSeconds, 1) : 1;
        if (weight == 1)
            _fadingOut.Clear();

        // The earlier clips give way in proportion, so that a fade that interrupts another makes no jump.
        foreach (var earlier in _fadingOut)
            earlier.Weight *= (1 - weight) / (1 - current.Weight);
        current.Weight = weight;
    }
}
