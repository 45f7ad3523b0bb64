namespace Kelp.Engine;

/// <summary>One playing of a <see cref="MotionClip"/>.</summary>
public sealed class ClipPlayback
{
    private readonly ClipChannel[] _channels;

    /// <param name="channels">One for each of the clip's tracks.</param>
    internal ClipPlayback(MotionClip clip, ClipChannel[] channels) => (Clip, _channels) = (clip, channels);

    /// <summary>Raised each time that it plays to the clip's end, unless another clip has been started since.</summary>
    public event Action? Ended;

    public MotionClip Clip { get; }

    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    /// <summary>Its share of the pose, from 0 to 1.</summary>
    internal float Weight { get; set; }

    /// <returns>Whether it has just reached the clip's end.</returns>
    internal bool Advance(float seconds)
    {
        float reached = Time + seconds * Speed;
        bool hasEnded = Time < Clip.Seconds && reached >= Clip.Seconds;
        Time = Clip.Loops ? reached - MathF.Floor(reached / Clip.Seconds) * Clip.Seconds : Math.Clamp(reached, 0, Clip.Seconds);
        return hasEnded;
    }

    internal void Mix()
    {
        for (int i = 0; i < _channels.Length; i++)
            _channels[i].Mix(Clip.Tracks[i], Time, Weight);
    }

    internal void AnnounceEnd() => Ended?.Invoke();
}
