namespace Kelp.Content;

/// <summary>Everything that the game plays. The clips' peaks are the mix: at one volume, they are in balance.</summary>
public static class Sounds
{
    private const float MusicPeak = 0.12f;

    public static IReadOnlyList<SoundClip> Throws { get; } = [Throw("E4"), Throw("G4"), Throw("A4")];

    /// <summary>On notes that agree with each other in any order, so that a chain plays a little tune.</summary>
    public static IReadOnlyList<SoundClip> Merges { get; } = [Merge("C5"), Merge("E5"), Merge("G5"), Merge("A5")];

    public static SoundClip WinStage { get; } = Clip("Win stage", seconds: 2, peak: 0.5f, Tunes.Fanfare.Play);

    public static SoundClip Loss { get; } = Clip("Loss", seconds: 2.6f, peak: 0.42f, Tunes.Sigh.Play);

    public static SoundClip WinWindow { get; } = Clip("Win window", seconds: 1.4f, peak: 0.35f, Tunes.Chime.Play);

    /// <summary>Pieces that can follow one another in any order.</summary>
    public static IReadOnlyList<SoundClip> Music { get; } =
    [
        Clip("Shallows", seconds: 20, MusicPeak, Tunes.Shallows.Play),
        Clip("Bobbing", seconds: 21, MusicPeak, Tunes.Bobbing.Play),
        Clip("Deep water", seconds: 22.4f, MusicPeak, Tunes.DeepWater.Play),
    ];

    public static IReadOnlyList<SoundClip> All { get; } = [.. Throws, .. Merges, WinStage, Loss, WinWindow, .. Music];

    private static SoundClip Throw(string note) =>
        Clip($"Throw {note}", seconds: 0.26f, peak: 0.3f, samples => Squish.Throw(samples, Tune.Hertz(note)));

    private static SoundClip Merge(string note) =>
        Clip($"Merge {note}", seconds: 0.32f, peak: 0.42f, samples => Squish.Pop(samples, Tune.Hertz(note)));

    private static SoundClip Clip(string name, float seconds, float peak, Action<float[]> play) => new(name, seconds, samples =>
    {
        play(samples);
        // Every voice swells from silence by itself, but echoes and long notes would outlast the clip.
        Wave.Fade(samples, inSeconds: 0, outSeconds: Math.Min(seconds / 4, 1));
        Wave.Normalise(samples, peak);
    });
}
