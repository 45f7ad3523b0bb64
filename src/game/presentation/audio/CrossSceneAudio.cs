namespace Kelp.Audio;

/// <summary>Music that goes on from scene to scene. Every scene may hold one: the first stays, and the rest give way.</summary>
public sealed class CrossSceneAudio : AudioPlayer
{
    /// <summary>Tells the first from the rest, or two in one scene would each give way to the other.</summary>
    private bool _isSurvivor;

    public void RemoveDuplicates()
    {
        if (!this.Finds<CrossSceneAudio>().Any(other => other != this && other._isSurvivor))
            return;

        // Hidden as well, or it would start and play in the frame that it has left.
        Object.Off();
        Object.Destroy();
    }

    protected override void OnCreated()
    {
        RemoveDuplicates();
        _isSurvivor = Object.IsOn;
        if (_isSurvivor)
            Object.KeepAcrossScenes();
    }
}
