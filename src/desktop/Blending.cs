namespace Kelp.Desktop;

/// <summary>
/// How a renderer wants its colours. The game's are premultiplied, but SDL's software renderer draws such triangles
/// opaque, so it gets them with the alpha divided out again.
/// </summary>
internal readonly record struct Blending(bool IsPremultiplied)
{
    public SDL_BlendMode Mode =>
        IsPremultiplied ? SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_BLEND;

    public SDL_FColor Convert(Color tint)
    {
        float divisor = IsPremultiplied || tint.A == 0 ? 1 : tint.A;
        return new SDL_FColor { r = tint.R / divisor, g = tint.G / divisor, b = tint.B / divisor, a = tint.A };
    }

    public ReadOnlySpan<byte> Convert(ReadOnlySpan<byte> pixels)
    {
        if (IsPremultiplied)
            return pixels;

        byte[] straight = [.. pixels];
        for (int alphaAt = 3; alphaAt < straight.Length; alphaAt += 4)
        {
            int alpha = straight[alphaAt];
            if (alpha is 0 or byte.MaxValue)
                continue;

            for (int i = alphaAt - 3; i < alphaAt; i++)
                straight[i] = byte.CreateSaturating(straight[i] * byte.MaxValue / alpha);
        }

        return straight;
    }
}
