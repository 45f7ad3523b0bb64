namespace Kelp.Engine;

/// <summary>Plays one clip at a time, in real time, for as long as it is enabled on an active object.</summary>
public sealed class SoundSource : Component
{
    private SoundClip? _playing;
    private float _position;
    private bool _needsVoice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    [Authored]
    public SoundClip? Clip { get; set; }

    /// <summary>The speed of playback: 2 is an octave up and half as long.</summary>
    [Authored]
    public float Pitch { get; set => field = Math.Max(value, 0); } = 1;

    [Authored]
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    [Authored]
    public bool PlaysWhenCreated { get; set; }

    public bool IsPlaying => _playing is not null;

    /// <summary>
    /// Seconds into the clip that is playing; setting it jumps there. It follows the frames and not the speakers, so
    /// that a run is the same with or without them.
    /// </summary>
    public float Position
    {
        get => _position;
        set
        {
            if (IsPlaying)
                PlayFrom(Math.Max(value, 0));
        }
    }

    /// <summary>Changes whenever the source breaks off what it was playing, which tells that sound's voice to fade.</summary>
    internal int Take { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        if (Clip is null || IsDestroyed || !Enabled || !Object.IsActive)
            return;

        _playing = Clip;
        PlayFrom(0);
        Runtime.Current.Mixer.Follow(this);
    }

    protected override void OnCreated()
    {
        if (PlaysWhenCreated)
            Play();
    }

    protected override void OnDisabled()
    {
        Take++;
        Rewind();
    }

    /// <summary>The voice for what began in this frame, if anything did.</summary>
    internal Voice? TakeNewVoice()
    {
        if (!_needsVoice || _playing is null)
            return null;

        _needsVoice = false;
        return new Voice(this, _playing, _position);
    }

    internal void Advance(float seconds)
    {
        _position += seconds * Pitch;
        if (_playing is null || _position >= _playing.Seconds)
            Rewind();
    }

    private void PlayFrom(float position)
    {
        Take++;
        (_position, _needsVoice) = (position, true);
    }

    private void Rewind() => (_playing, _position) = (null, 0);
}
