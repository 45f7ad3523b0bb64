namespace Kelp.Audio;

/// <summary>Plays random clips through the source on its object: one, or one after another without end.</summary>
public class AudioPlayer : Script
{
    [Authored] public AudioData audioResource = null!;
    [Authored] public bool playOnStart;
    [Authored] public bool isLooped;

    /// <summary>No clip follows itself, as long as there is another.</summary>
    [Authored] public bool clipsAlwaysDifferent;

    public SoundSource audioSource => field ??= this.Get<SoundSource>(canBeNull: false)!;

    public void Play()
    {
        RandomizeClips();
        audioSource.Play();

        // The clip that was playing has been replaced, so its end must not cut this one short.
        CancelTimers(PlayNext);

        // Real time, like the clip itself: a dialog holds game time, and would leave a silence as long as it was up.
        if (isLooped)
            After(Wait.RealSeconds(audioSource.Clip!.Seconds), PlayNext);
    }

    public void Play(float delay) => After(delay, Play);

    public void RandomizeClips()
    {
        var previous = audioSource.Clip;
        bool mustDiffer = clipsAlwaysDifferent && audioResource.clips.Exists(clip => clip != previous);
        do
            audioSource.Clip = audioResource.clips.GetRandomElement();
        while (mustDiffer && audioSource.Clip == previous);
    }

    protected override void OnStarted()
    {
        audioSource.PlaysWhenCreated = false;
        if (playOnStart)
            Play();
    }

    private void PlayNext() => Play();
}
