namespace Kelp.Engine;

/// <summary>One playing of a clip, as the speakers hear it. It outlives its source by the length of a fade.</summary>
internal struct Voice(SoundSource source, SoundClip clip, float fromSeconds)
{
    private readonly int _take = source.Take;
    private double _cursor = (double)fromSeconds * SoundClip.SampleRate;
    private float _pitch = source.Pitch;
    private float _volume = source.Volume;
    private bool _isBrokenOff;

    // Silent until it is first mixed, so that a run without speakers has no fades to wait for.
    private Fader _fader;

    public readonly SoundClip Clip => clip;

    public readonly bool IsOver => _cursor >= clip.Seconds * SoundClip.SampleRate || (_isBrokenOff && _fader.Gain == 0);

    public void FollowSource()
    {
        _isBrokenOff = source.Take != _take;
        (_pitch, _volume) = _isBrokenOff ? (_pitch, 0) : (source.Pitch, source.Volume);
    }

    public void AddTo(Span<float> mix)
    {
        // A clip's own attack is not to be blunted; only a start in mid-wave fades in.
        if (_cursor == 0)
            _fader = new Fader(_volume);

        var levels = clip.Kept;
        for (int i = 0; i < mix.Length && _cursor < levels.Steps.Length; i++, _cursor += _pitch)
            mix[i] += Interpolate(levels, _cursor) * _fader.Toward(_volume);
    }

    public void Skip(int samples) => _cursor += samples * _pitch;

    /// <summary>A cubic through the four nearest samples: a straight line would dull and roughen a pitched sound.</summary>
    private static float Interpolate(in SoundClip.Levels levels, double cursor)
    {
        int i = (int)cursor;
        float t = (float)(cursor - i);
        float a = levels.At(i - 1), b = levels.At(i), c = levels.At(i + 1), d = levels.At(i + 2);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
