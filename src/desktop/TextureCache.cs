/*
 * Keeps an array of renderer textures for each game texture, indexed by level. A miss in Find
 * first drops the copies of destroyed textures, then paints the new one and uploads all its
 * levels; a hit is just a lookup. The renderer must outlive every use of the pointers handed out.
 */
namespace Kelp.Desktop;

/// <summary>The renderer's copies of the game's textures, one for each level. They are freed with the renderer.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer, Blending blending)
{
    private const int BytesPerPixel = 4;

    private readonly Dictionary<Texture, SDL_Texture*[]> _copies = [];

    /// <summary>Uploads the texture at its first use. Null if it could not be painted or uploaded.</summary>
    public SDL_Texture* Find(Texture texture, int level)
    {
        if (!_copies.TryGetValue(texture, out var levels))
        {
            ForgetReleased();
            // A failure is stored too, as nulls, so a broken texture is not tried again at each
            // draw.
            levels = _copies[texture] = UploadLevels(texture);
        }

        return levels[level];
    }

    private SDL_Texture*[] UploadLevels(Texture texture)
    {
        var levels = new SDL_Texture*[texture.Levels];
        if (Workshop.TryPaint(texture))
        {
            for (int level = 0; level < levels.Length; level++)
                levels[level] = Upload(texture, level);
            // Only after the last level, since each upload reads its pixels from the texture.
            texture.ForgetPixels();
        }

        return levels;
    }

    private SDL_Texture* Upload(Texture texture, int level)
    {
        var (width, height) = texture.SizeAt(level);
        var copy = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (copy is null)
        {
            ConsoleLog.Error($"\"{texture.Name}\" could not be uploaded: {SDL_GetError()}");
            return null;
        }

        SDL_SetTextureBlendMode(copy, blending.Mode);
        // The last argument is the length of a row in bytes: 256 pixels make 1024.
        fixed (byte* pixels = blending.Convert(texture.PixelsAt(level)))
            SDL_UpdateTexture(copy, null, (nint)pixels, width * BytesPerPixel);
        return copy;
    }

    private void ForgetReleased()
    {
        foreach (var (texture, levels) in _copies)
        {
            if (!texture.IsDestroyed)
                continue;

            foreach (var level in levels)
                SDL_DestroyTexture(level);
            // Removing an entry does not invalidate a Dictionary's running enumeration.
            _copies.Remove(texture);
        }
    }
}
