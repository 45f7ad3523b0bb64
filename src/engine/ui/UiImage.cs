namespace Kelp.Engine;

/// <summary>Covers its box with a sprite, sparing the sprite's border, or else with plain colour.</summary>
public sealed class UiImage : UiGraphic
{
    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>How much shows, from the left: 0 to 1. A sprite with a border gets narrower, any other is cut off.</summary>
    [Authored]
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    protected internal override void Draw(Painter painter)
    {
        if (Color.A <= 0 || FillAmount == 0)
            return;

        var shown = new Vector2(FillAmount, 1);
        var mesh = painter.BlankMesh();
        if (Sprite is { Border: > 0 })
            mesh.AddStretched(Sprite, Area.Cropped(shown), texelSize: 1);
        else
            mesh.AddQuad(Area.Cropped(shown), Sprite?.TexCoords.Cropped(shown) ?? default, Color.White);
        painter.Paint(mesh, Transform.World, new Covering(Sprite?.Texture, Color));
    }
}
