using System.Runtime.InteropServices;

namespace Kelp.Engine;

/// <summary>
/// Poses the parts of a figure from cues: numbers, switches and one-off beats. The game says what is going on, and the
/// gestures say what that looks like. A cue that no gesture follows does nothing.
/// </summary>
public sealed class Puppet : Script
{
    private readonly Dictionary<Cue, Signal> _signals = [];
    private Pose[] _rests = [];

    [Authored] public Gesture[] Gestures { get; set; } = [];

    /// <summary>How long the figure takes to follow a cue from 0 to 1.</summary>
    [Authored] public float BlendSeconds { get; set; } = 0.15f;

    /// <summary>How long a fired cue takes to go out to 1 and back.</summary>
    [Authored] public float BeatSeconds { get; set; } = 0.3f;

    public void Set(Cue cue, float value) => SignalOf(cue).Wanted = value;

    public void Set(Cue cue, bool isOn) => Set(cue, isOn ? 1 : 0);

    public void Fire(Cue cue) => SignalOf(cue).BeatLeft = 1;

    protected override void OnCreated() => _rests = Array.ConvertAll(Gestures, gesture => gesture.Part.Local);

    protected override void OnAfterFrame()
    {
        foreach (var signal in _signals.Values)
            signal.Advance(Clock.FrameTime / BlendSeconds, Clock.FrameTime / BeatSeconds);

        for (int i = 0; i < Gestures.Length; i++)
            Gestures[i].Part.Local = _rests[i];
        foreach (var gesture in Gestures)
            gesture.Apply(SignalOf(gesture.Cue).Weight);
    }

    private Signal SignalOf(Cue cue) => CollectionsMarshal.GetValueRefOrAddDefault(_signals, cue, out _) ??= new Signal();

    private sealed class Signal
    {
        private float _shown;

        public float Wanted { get; set; }

        public float BeatLeft { get; set; }

        public float Weight => _shown + float.SinPi(BeatLeft);

        public void Advance(float blendStep, float beatStep)
        {
            _shown += Math.Clamp(Wanted - _shown, -blendStep, blendStep);
            BeatLeft = Math.Max(BeatLeft - beatStep, 0);
        }
    }
}
