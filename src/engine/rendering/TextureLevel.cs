namespace Kelp.Engine;

/// <summary>Chooses among a texture's sizes the smallest that still has about a texel for each of the host's pixels.</summary>
internal static class TextureLevel
{
    private const int TrianglesMeasured = 9;

    /// <summary>
    /// Two to the power of 0.15: a level that is enlarged ever so slightly looks better than one that is nearly halved.
    /// </summary>
    private const float Bias = 1.1096f;

    public static int For(Texture texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        float pictureArea = 0, screenArea = 0;
        int stride = 3 * Math.Max(1, indices.Length / 3 / TrianglesMeasured);
        for (int i = 0; i < indices.Length; i += stride)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            pictureArea += MathF.Abs(Vector2.Cross(b.TexCoord - a.TexCoord, c.TexCoord - a.TexCoord));
            screenArea += MathF.Abs(Vector2.Cross(b.Position - a.Position, c.Position - a.Position));
        }

        float texelsPerLogicalPixel = MathF.Sqrt(pictureArea * texture.Width * texture.Height / screenArea);
        float texelsPerPixel = texelsPerLogicalPixel / Runtime.Current.Display.PixelScale;
        return Math.Clamp(MathF.ILogB(texelsPerPixel * Bias), 0, texture.Levels - 1);
    }
}
