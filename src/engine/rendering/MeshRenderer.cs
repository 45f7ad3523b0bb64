namespace Kelp.Engine;

/// <summary>Shows a mesh. One that is lit or has depth is drawn as a solid; any other as a picture with two sides.</summary>
public sealed class MeshRenderer : Renderer
{
    [Authored] public Mesh? Mesh { get; set; }

    [Authored] public Material? Material { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Mesh is null || Material is null)
            return;

        bool isSolid = Material.IsLit || Mesh.Bounds.Size.Z > 0;
        painter.Paint(Mesh, Transform.World, Covering.Of(Material) with { IsSolid = isSolid });
    }
}
