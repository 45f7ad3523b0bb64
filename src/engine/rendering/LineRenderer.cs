namespace Kelp.Engine;

/// <summary>
/// A ribbon through points of the world that faces the camera. Its material's texture, which should be one that
/// <see cref="Texture.Repeats"/>, runs along it from the first point and keeps its proportions.
/// </summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>In the world, wherever the object is. Write into the array to move them.</summary>
    [Authored] public Vector3[] Points { get; } = new Vector3[2];

    [Authored] public float Width { get; set; } = 0.1f;

    [Authored] public Material? Material { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Material is null)
            return;

        float tileLength = Material.Texture is { } texture ? Width * texture.Width / texture.Height : Width;
        var mesh = painter.BlankMesh();
        float start = 0;
        for (int i = 1; i < Points.Length; i++)
        {
            var (from, to) = (Points[i - 1], Points[i]);
            var side = Vector3.Cross(painter.ViewRotation * Vector3.Forward, to - from).Normalized * Width / 2;
            float end = start + Vector3.Distance(from, to) / tileLength;
            mesh.AddQuad(
                mesh.AddVertex(from - side, new Vector2(start, 0), Color.White),
                mesh.AddVertex(from + side, new Vector2(start, 1), Color.White),
                mesh.AddVertex(to + side, new Vector2(end, 1), Color.White),
                mesh.AddVertex(to - side, new Vector2(end, 0), Color.White));
            start = end;
        }

        painter.Paint(mesh, Pose.Identity, Covering.Of(Material));
    }
}
