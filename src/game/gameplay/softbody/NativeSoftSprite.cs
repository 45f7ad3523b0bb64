/// <summary>The soft sprite whose picture is a sprite asset. Every 2D jelly has one.</summary>
public sealed class NativeSoftSprite : SoftSprite
{
    internal static readonly List<Material> s_MaterialList = [];

    [Authored] public Sprite? m_Sprite;

    private readonly List<Material> _ownMaterials = [];

    /// <summary>
    /// Forgets the materials without releasing them. Each owner still holds its own, and its later
    /// Remove here simply finds nothing.
    /// </summary>
    public static void ClearMaterials() => s_MaterialList.Clear();

    /// <summary>
    /// Flat and centred on the origin: a sprite of 2 by 1 spans (-1, -0.5, 0) to (1, 0.5, 0).
    /// m_Sprite must be set.
    /// </summary>
    public BoundingBox GetBounds() => BoundingBox.Around([-m_Sprite!.Size.WithZ(0) / 2, m_Sprite.Size.WithZ(0) / 2]);

    protected override BoundingBox GetSpriteBounds() => GetBounds();

    protected override bool IsSpriteValid() => m_Sprite is not null;

    protected override bool IsSourceSpriteRotated() => false;

    protected override void GetMinMaxTextureRect(out Vector2 min, out Vector2 max) =>
        (min, max) = (m_Sprite!.TexCoords.Min, m_Sprite.TexCoords.Max);

    protected override void InitMaterial()
    {
        var texture = m_Sprite!.Texture;
        var material = Renderer.Material = new Material { Name = $"{texture.Name}_Jelly", Texture = texture, Color = m_Color };
        // Kept even if a later call replaces the renderer's material, so that OnDestroyed can
        // release each one made here.
        _ownMaterials.Add(material);
        s_MaterialList.Add(material);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (var material in _ownMaterials)
        {
            material.Release();
            s_MaterialList.Remove(material);
        }
    }
}
