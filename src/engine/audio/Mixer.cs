using System.Runtime.InteropServices;

namespace Kelp.Engine;

/// <summary>
/// Turns the playing sources into samples. The game hands its changes over once a frame, and <see cref="Mix"/> may be
/// called from any thread, so a slow frame never starves the speakers.
/// </summary>
public sealed class Mixer
{
    private const int UsualVoices = 32;

    private readonly List<SoundSource> _sources = new(UsualVoices);

    // All that the two threads share.
    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = new(UsualVoices);
    private Fader _master;
    private Limiter _limiter;
    private bool _hasListener;
    private bool _isPaused;
    private Action<SoundClip>? _order;

    internal int Listeners { get; set; }

    /// <summary>
    /// For speakers that cannot wait: a clip that is played before it has been synthesised is handed to
    /// <paramref name="order"/>, and goes on unheard until it is ready. Otherwise <see cref="Mix"/> makes what it needs.
    /// </summary>
    public void SynthesiseElsewhere(Action<SoundClip> order)
    {
        lock (_gate)
        {
            _order = order;
            foreach (var voice in _voices)
                OrderClipOf(voice);
        }
    }

    /// <summary>Fills the buffer with the next mono samples, at <see cref="SoundClip.SampleRate"/> and within ±1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            if (_isPaused && _master.Gain == 0)
                return;

            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                if (voice.Clip.IsSynthesised || _order is null)
                    voice.AddTo(output);
                else
                    voice.Skip(output.Length);
            }

            float loudness = _hasListener && !_isPaused ? 1 : 0;
            foreach (ref float sample in output)
                sample = _limiter.Limit(sample) * _master.Toward(loudness);
        }
    }

    internal void Follow(SoundSource source)
    {
        if (!_sources.Contains(source))
            _sources.Add(source);
    }

    internal void SetPaused(bool paused)
    {
        lock (_gate)
            _isPaused = paused;
    }

    /// <summary>Lets the speakers hear what this frame did to the sources and listeners.</summary>
    internal void HandOver()
    {
        lock (_gate)
        {
            _hasListener = Listeners > 0;
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.FollowSource();
            _voices.RemoveAll(static voice => voice.IsOver);

            foreach (var source in _sources)
            {
                if (source.TakeNewVoice() is { } voice)
                    Start(voice);
                source.Advance(Clock.RealFrameTime);
            }
        }

        _sources.RemoveAll(static source => !source.IsPlaying);
    }

    private void Start(Voice voice)
    {
        _voices.Add(voice);
        OrderClipOf(voice);
    }

    private void OrderClipOf(Voice voice)
    {
        if (!voice.Clip.IsSynthesised)
            _order?.Invoke(voice.Clip);
    }
}
