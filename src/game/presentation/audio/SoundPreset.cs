namespace Kelp;

/// <summary>A sound that is a little different every time. Its ranges run from x to y.</summary>
public sealed class SoundPreset : Asset
{
    public SoundClip[] clips = [];
    public Vector2 pitch;
    public Vector2 volume;
}
