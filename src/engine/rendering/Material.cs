namespace Kelp.Engine;

/// <summary>The look of a surface. A change shows on every renderer that shares the material.</summary>
public sealed class Material : Asset, ITinted
{
    public Texture? Texture { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Added to every texture coordinate.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Whether the scene's <see cref="Light"/> shades the surface.</summary>
    public bool IsLit { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
