namespace Kelp.Engine;

/// <summary>Shows a sprite about its object's position.</summary>
public sealed class SpriteRenderer : Renderer, ITinted
{
    [Authored] public Sprite? Sprite { get; set; }

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>The size to cover in place of the sprite's own. Stretching spares the sprite's border.</summary>
    [Authored] public Vector2? Size { get; set; }

    /// <summary>Covers <see cref="Size"/> by repeating the sprite rather than by stretching it.</summary>
    [Authored] public bool IsTiled { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite)
            return;

        var size = Size ?? sprite.Size;
        var area = new Rect(-size / 2, size);
        var mesh = painter.BlankMesh();
        if (IsTiled)
            mesh.AddTiled(sprite, area);
        else
            mesh.AddStretched(sprite, area, texelSize: sprite.Size.X / sprite.Rect.Size.X);
        painter.Paint(mesh, Transform.World, new Covering(sprite.Texture, Color));
    }
}
