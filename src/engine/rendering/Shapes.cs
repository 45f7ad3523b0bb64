/*
 * Builds meshes in two ways. Faces sets a square off from the origin along each normal it is
 * given, and Turned sweeps an outline about the upright axis, joining each column of vertices to
 * the one before. Arc supplies the outlines from the lowest point upwards, an order that Turned
 * relies on for its quads and texture coordinates.
 */
namespace Kelp.Engine;

/// <summary>Plain meshes about the origin, one unit across. Each call makes a new one.</summary>
public static class Shapes
{
    private const int Around = 20;
    /// <summary>
    /// Around must divide by 4: 20 gives 5 steps of 18 degrees, while a remainder would leave the
    /// arcs short of the top.
    /// </summary>
    private const int QuarterTurn = Around / 4;

    /// <summary>A level square that faces up.</summary>
    public static Mesh Ground() => Faces(nameof(Ground), distance: 0, Vector3.Up);

    public static Mesh Cube() => Faces(
        nameof(Cube),
        distance: 0.5f,
        Vector3.Up, Vector3.Down, Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward);

    public static Mesh Sphere() => Turned(nameof(Sphere), [.. Arc(0, 2 * QuarterTurn, lift: 0)]);

    /// <summary>Upright, and two units tall.</summary>
    public static Mesh Capsule() =>
        Turned(nameof(Capsule), [.. Arc(0, QuarterTurn, lift: -0.5f), .. Arc(QuarterTurn, QuarterTurn, lift: 0.5f)]);

    private static Mesh Faces(string name, float distance, params ReadOnlySpan<Vector3> normals)
    {
        var mesh = new Mesh { Name = name };
        foreach (var normal in normals)
        {
            var turn = Quaternion.Facing(-normal);
            mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

            // The turn points forward against the normal, so a z of -distance puts the corner that
            // far out along the normal.
            int Corner(float u, float v) =>
                mesh.AddVertex(turn * new Vector3(u - 0.5f, v - 0.5f, -distance), new Vector2(u, v), Color.White);
        }

        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        return mesh;
    }

    /// <summary>Part of a half circle's outline, counted in steps from its lowest point.</summary>
    private static IEnumerable<(Vector3 Point, Vector3 Normal)> Arc(int first, int steps, float lift) =>
        from step in Enumerable.Range(first, steps + 1)
        let normal = Quaternion.AboutZ(step * 360f / Around) * Vector3.Down
        select (normal / 2 + lift * Vector3.Up, normal);

    /// <summary>Spins an outline about the upright axis.</summary>
    private static Mesh Turned(string name, (Vector3 Point, Vector3 Normal)[] outline)
    {
        var mesh = new Mesh { Name = name };
        var normals = new List<Vector3>();
        // The last column lies on the first again, but with a texture coordinate of 1 instead of
        // 0, so the closing strip does not run the whole picture backwards.
        for (int column = 0; column <= Around; column++)
        {
            var turn = Quaternion.FromAngles(new Vector3(0, column * -360f / Around, 0));
            for (int row = 0; row < outline.Length; row++)
            {
                var texCoord = new Vector2((float)column / Around, row / (outline.Length - 1f));
                int index = mesh.AddVertex(turn * outline[row].Point, texCoord, Color.White);
                normals.Add(turn * outline[row].Normal);
                // Vertices are added column by column, so the same row one column back is
                // outline.Length indices earlier.
                if (column > 0 && row > 0)
                    mesh.AddQuad(index - outline.Length - 1, index - outline.Length, index, index - 1);
            }
        }

        mesh.Normals = [.. normals];
        mesh.RecalculateBounds();
        return mesh;
    }
}
