namespace Kelp.Engine;

/// <summary>A rectangle of a texture, with a size in the world.</summary>
public sealed class Sprite : Asset
{
    /// <summary>The whole texture.</summary>
    public Sprite(Texture texture, float pixelsPerUnit)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height), pixelsPerUnit)
    {
    }

    public Sprite(Texture texture, Rect rect, float pixelsPerUnit)
    {
        (Name, Texture, Rect) = (texture.Name, texture, rect);
        Size = rect.Size / pixelsPerUnit;
    }

    public Texture Texture { get; }

    /// <summary>In texels, from the texture's lower left corner.</summary>
    public Rect Rect { get; }

    /// <summary><see cref="Rect"/> as fractions of the texture.</summary>
    public Rect TexCoords => new(Rect.Min / Texture.Size, Rect.Size / Texture.Size);

    /// <summary>In world units. A sprite is drawn about its centre.</summary>
    public Vector2 Size { get; }

    /// <summary>The width in texels of a rim that keeps its shape when the sprite is stretched over a larger area.</summary>
    public float Border { get; init; }
}
