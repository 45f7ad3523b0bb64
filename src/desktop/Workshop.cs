namespace Kelp.Desktop;

/// <summary>Has art painted and sounds synthesised on the spare cores, ahead of their first use.</summary>
internal static class Workshop
{
    public static Task Paint(IEnumerable<Texture> textures) =>
        Task.WhenAll(textures.Select(texture => Task.Run(() => TryPaint(texture))));

    public static Task Synthesise(SoundClip clip) => Task.Run(() => TryMake(clip, () => _ = clip.Samples));

    public static void SynthesiseAll(IEnumerable<SoundClip> clips) =>
        Task.WhenAll(clips.Select(Synthesise)).ContinueWith(_ => SweepUp(), TaskScheduler.Default);

    /// <summary>The leftovers are a fifth of the process, and play makes too little garbage to have them collected.</summary>
    public static void SweepUp() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    public static bool TryPaint(Texture texture) => TryMake(texture, () => texture.PixelsAt(0));

    /// <summary>One broken picture or sound is no reason to end the game.</summary>
    private static bool TryMake(Asset asset, Action make)
    {
        try
        {
            make();
            return true;
        }
        catch (Exception failure)
        {
            ConsoleLog.Error($"\"{asset.Name}\" could not be made: {failure}");
            return false;
        }
    }
}
