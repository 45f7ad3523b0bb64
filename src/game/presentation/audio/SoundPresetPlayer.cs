namespace Kelp;

/// <summary>Plays a fresh draw from its presets through the source on its object.</summary>
public sealed class SoundPresetPlayer : SmartScript
{
    [Authored] public SoundPreset[] soundPresets = [];

    private SoundSource? _audioSource;

    private SoundSource Source => _audioSource ??= Get<SoundSource>(canBeNull: false)!;

    public void Play()
    {
        Reinit();
        Source.Play();
    }

    /// <summary>Draws a preset, and its clip, pitch and volume. One without clips leaves the source as it is.</summary>
    public void Reinit()
    {
        var preset = soundPresets.GetRandomElement();
        if (preset.clips.IsNullOrEmpty())
            return;

        Source.Clip = preset.clips.GetRandomElement();
        Source.Pitch = KMath.RandomFloat(preset.pitch);
        Source.Volume = KMath.RandomFloat(preset.volume);
    }

    protected override void OnStarted()
    {
        Reinit();
        if (Source.PlaysWhenCreated)
            Source.Play();
    }
}
