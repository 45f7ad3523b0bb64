/*
 * Plays a pure tone in a launched game and checks the samples that the mixer writes. PlayTone adds
 * a source with a generated clip, Hear steps the game and gathers the samples of its frames in one
 * array, and ToneAt, Peak and LargestStep judge that array. Successive calls to Hear carry on the
 * same sound, so the frame counts in a test add up to a place in the tone. xUnit makes a new
 * instance for each test, so each has its own launch, which Dispose ends.
 */
namespace Kelp.Tests;

public sealed class SoundTests : IDisposable
{
    private const int SamplesPerFrame = SoundClip.SampleRate / 60;
    private const float Hertz = 100;
    private const float Amplitude = 0.5f;

    // Twice the steepest step of the tone itself.
    private const float LargestSmoothStep = 2 * Amplitude * MathF.Tau * Hertz / SoundClip.SampleRate;

    /// <summary>
    /// The scene is built by a function, so loading "Test" again brings a new listener.
    /// </summary>
    private readonly TestLaunch _game =
        new(TestLaunch.GameOf(new SceneDefinition("Test", () => [Template.Of("Ears").With(new SoundListener())])));

    public static TheoryData<string> Interruptions => [.. Interrupt.Keys];

    /// <summary>
    /// The theory receives only the key and looks the action up here. "restart" and "jump" leave
    /// the tone sounding and are named again in the last assertion of the test; another entry that
    /// does so must be added there.
    /// </summary>
    private static Dictionary<string, Action<TestLaunch, SoundSource>> Interrupt { get; } = new()
    {
        ["restart"] = (_, source) => source.Play(),
        ["jump"] = (_, source) => source.Position = 0.5075f,
        ["destroy"] = (_, source) => source.Object.Destroy(),
        ["turn down"] = (_, source) => source.Volume = 0,
        ["mute"] = (_, _) => Listener.Enabled = false,
        ["pause"] = (game, _) => game.Runtime.SetPaused(true),
    };

    /// <summary>
    /// Looked up at each use, since a scene change replaces the listener.
    /// </summary>
    private static SoundListener Listener => Scenes.First<SoundListener>()!;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    [InlineData(0.8f, 1)]
    public void A_clip_sounds_at_its_pitch_and_volume_and_then_ends(float pitch, float volume)
    {
        var source = _game.Add(new SoundSource { Clip = Tone(), Pitch = pitch, Volume = volume, PlaysWhenCreated = true });

        float[] heard = Hear(frames: 24);

        // 24 frames are 0.4 seconds, so at pitch 2 the source stands at 0.8 of its one-second
        // clip.
        Assert.Equal(0.4f * pitch, source.Position, 0.001f);
        for (int i = SamplesPerFrame; i < heard.Length; i++)
            Assert.Equal(volume * ToneAt(i * pitch), heard[i], 0.001f);

        // The lowest pitch, 0.8, stretches the clip to 1.25 seconds, and 24 + 60 frames make 1.4.
        Hear(frames: 60);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Peak(Hear(frames: 1)));
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void A_sound_is_interrupted_without_a_click(string how)
    {
        var source = PlayTone();
        float[] before = Hear(frames: 4);

        Interrupt[how](_game, source);

        // Four frames are 6 2/3 periods, which leaves the tone near -0.43. A hard cut to silence
        // from there would be a large step.
        Assert.True(Math.Abs(before[^1]) > Amplitude / 2);
        Assert.InRange(LargestStep([.. before, .. Hear(frames: 2)]), 0, LargestSmoothStep);
        // One frame holds 1 2/3 periods, so a tone that still sounds must reach its full amplitude
        // in it.
        Assert.Equal(how is "restart" or "jump" ? Amplitude : 0, Peak(Hear(frames: 1)), 0.001f);
    }

    [Fact]
    public void A_muted_sound_goes_on_unheard_and_a_paused_one_waits()
    {
        PlayTone();
        Listener.Enabled = false;
        Assert.Equal(0, Peak(Hear(frames: 30)));

        Listener.Enabled = true;
        _game.Runtime.SetPaused(true);
        Assert.Equal(0, Peak(Hear(frames: 120)));

        _game.Runtime.SetPaused(false);
        // The 30 muted frames used up half of the clip and the pause none of it, so exactly 30
        // frames are left to hear.
        Assert.Equal(30 * SamplesPerFrame, Array.FindLastIndex(Hear(frames: 60), sample => sample != 0) + 1);
    }

    [Fact]
    public void A_pile_of_sounds_is_turned_down_and_not_clipped()
    {
        for (int i = 0; i < 40; i++)
            PlayTone();
        Hear(frames: 2);

        float[] heard = Hear(frames: 6);

        // Forty tones of 0.5 would add up to a peak of 20.
        Assert.InRange(Peak(heard), 0.8f, 1);
        // LargestSmoothStep equals the steepest step of a tone of amplitude 1. The plain sum cut
        // off at 1 would be about 20 times as steep.
        Assert.InRange(LargestStep(heard), 0, 1.5f * LargestSmoothStep);
    }

    [Fact]
    public void A_source_kept_across_scenes_plays_straight_through_the_change()
    {
        PlayTone().Object.KeepAcrossScenes();
        Hear(frames: 1);

        Scenes.Load("Test");
        float[] heard = Hear(frames: 3);

        for (int i = 0; i < heard.Length; i++)
            Assert.Equal(ToneAt(SamplesPerFrame + i), heard[i], 0.001f);
    }

    [Fact]
    public void Nothing_leaks_out_of_a_new_scene_that_is_muted_as_it_starts()
    {
        PlayTone().Object.KeepAcrossScenes();
        Listener.Enabled = false;

        Scenes.Load("Test");
        float[] acrossTheChange = Hear(frames: 1);
        // The change has brought in a new listener, which has to be muted in its turn.
        Listener.Enabled = false;

        Assert.Equal(0, Peak([.. acrossTheChange, .. Hear(frames: 2)]));
    }

    [Fact]
    public void Only_mixing_synthesises_and_speakers_that_cannot_wait_have_it_done_elsewhere()
    {
        var clip = PlayTone().Clip!;
        // Stepping without Hear runs the game but mixes nothing.
        _game.Step(10);
        Assert.False(clip.IsSynthesised);

        List<SoundClip> ordered = [];
        _game.Runtime.Mixer.SynthesiseElsewhere(ordered.Add);
        // Until the ordered clip is synthesised the source stays silent, and two frames of waiting
        // order it just once.
        Assert.Equal(0, Peak(Hear(frames: 2)));
        Assert.Equal([clip], ordered);

        clip.Synthesise();
        Assert.Equal(Amplitude, Peak(Hear(frames: 2)), 0.001f);
    }

    private static float ToneAt(float sample) => Amplitude * MathF.Sin(MathF.Tau * Hertz * sample / SoundClip.SampleRate);

    private static SoundClip Tone() => new("Tone", seconds: 1, samples =>
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = ToneAt(i);
    });

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>
    /// Needs at least two samples, as Max throws on an empty sequence.
    /// </summary>
    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    private SoundSource PlayTone() => _game.Add(new SoundSource { Clip = Tone(), PlaysWhenCreated = true });

    private float[] Hear(int frames)
    {
        var heard = new float[frames * SamplesPerFrame];
        for (int frame = 0; frame < frames; frame++)
        {
            // The step comes first, so that what it changes is heard in the samples of the same
            // frame.
            _game.Step();
            _game.Runtime.Mixer.Mix(heard.AsSpan(frame * SamplesPerFrame, SamplesPerFrame));
        }

        return heard;
    }
}
