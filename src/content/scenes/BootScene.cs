/*
 * Describes the Boot scene through a lambda that lists its camera, scripts, looping music and
 * launch services. Each run of the lambda makes new script objects and spreads Sounds.Music into a
 * new set of clips.
 */
namespace Kelp.Content;

/// <summary>Lasts for one frame, and holds what lasts for the whole launch.</summary>
internal static class BootScene
{
    public static SceneDefinition Definition { get; } = new("Boot", () =>
    [
        Template.Of("Camera").With(new Camera { Background = Palette.Shadow }),
        Template.Of("Boot").With(new FPSBooster(), new LastLevelSceneLoader()),
        Template.Of("Music").With(
            new SoundSource { Volume = 0.7f },
            new CrossSceneAudio
            {
                audioResource = new AudioData { clips = [.. Sounds.Music] },
                playOnStart = true,
                isLooped = true,
                clipsAlwaysDifferent = true,
            }),
        Services.ForLaunch(),
    ]);
}
