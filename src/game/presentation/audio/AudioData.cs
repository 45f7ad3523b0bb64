namespace Kelp.Audio;

/// <summary>The clips that an <see cref="AudioPlayer"/> chooses from.</summary>
public sealed class AudioData : Asset
{
    public List<SoundClip> clips = [];
}
