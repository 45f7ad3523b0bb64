namespace Kelp.Desktop;

/// <summary>Has art painted and sounds synthesised on the spare cores, ahead of their first use.</summary>
internal static class Workshop
{
    public static Task Paint(IEnumerable<Texture> textures) =>
        Task.WhenAll(textures.Select(texture => Task.Run(() => TryPaint(texture))));

    public static void Synthesise(SoundClip clip) => Task.Run(() => TryMake(clip, () => _ = clip.Samples));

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
