namespace Kelp.Desktop;

/// <summary>Has art painted and sounds synthesised on the spare cores, ahead of their first use.</summary>
internal static class Workshop
{
    /// <summary>Of the largest levels of pictures that the renderer has copied. Left to itself, the collector would let
    /// them pile up until the launch is over.</summary>
    public const long MostUncollectedBytes = 12 << 20;

    /// <summary>A clip as long as this leaves megabytes of floats behind, collected before the next adds its own.</summary>
    private const float LongClipSeconds = 10;

    /// <returns>One task for each texture, which ends with it painted, or found unpaintable.</returns>
    public static Task<Texture>[] Paint(IEnumerable<Texture> textures) =>
        [.. textures.Select(texture => Task.Run(() =>
        {
            TryPaint(texture);
            return texture;
        }))];

    public static Task Synthesise(SoundClip clip) => Task.Run(() => TryMake(clip, clip.Synthesise));

    /// <summary>
    /// One at a time: a clip is synthesised in floats and kept in half their room, and all of them at once would hold
    /// the floats of the whole music together. A clip that is wanted sooner is made apart, by <see cref="Synthesise"/>.
    /// </summary>
    public static void SynthesiseAll(IEnumerable<SoundClip> clips) => Task.Run(() =>
    {
        foreach (var clip in clips)
        {
            bool wasMade = clip.IsSynthesised;
            TryMake(clip, clip.Synthesise);
            if (!wasMade && clip.Seconds >= LongClipSeconds)
                Collect();
        }

        SweepUp();
    });

    /// <summary>
    /// Gives back what is no longer used: at the launch, the painter's and the synthesiser's leftovers, a fifth of the
    /// process; in play, what a scene change or a pause that the game chose left behind. Play makes too little garbage to
    /// have them collected, and the C library's heaps keep freed buffers until they are asked for them. 5 to 8 ms.
    /// </summary>
    public static void SweepUp()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreed();
    }

    /// <summary>Takes a few milliseconds at the launch, when the heap is small.</summary>
    public static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);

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
