namespace Kelp.Engine;

/// <summary>What a <see cref="Painter"/> covers a mesh with.</summary>
/// <param name="Tint">Multiplies the texture and the mesh's own colours.</param>
public readonly record struct Covering(Texture? Texture, Color Tint)
{
    public Vector2 TextureOffset { get; init; }

    /// <summary>A solid shows only its front faces, and each of them finds its own place among other things by depth.</summary>
    public bool IsSolid { get; init; }

    /// <summary>Whether the light shades a solid.</summary>
    public bool IsLit { get; init; }

    public static Covering Of(Material material) =>
        new(material.Texture, material.Color) { TextureOffset = material.TextureOffset, IsLit = material.IsLit };
}
