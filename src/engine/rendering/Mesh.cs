using System.Runtime.InteropServices;

namespace Kelp.Engine;

/// <summary>
/// Triangles, clockwise as seen from the front. A mesh copies what it is handed into room that it keeps, so it may be
/// rewritten every frame. Colours, texture coordinates and normals are one to a vertex, or absent.
/// </summary>
public sealed class Mesh : Asset
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _texCoords = [];
    private readonly List<Vector2> _secondTexCoords = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _triangles = [];
    private int[] _subMeshLengths = [];

    public ReadOnlySpan<Vector3> Vertices { get => Read(_vertices); set => Write(_vertices, value); }

    public ReadOnlySpan<Vector3> Normals { get => Read(_normals); set => Write(_normals, value); }

    public ReadOnlySpan<Vector2> TexCoords { get => Read(_texCoords); set => Write(_texCoords, value); }

    public ReadOnlySpan<Vector2> SecondTexCoords { get => Read(_secondTexCoords); set => Write(_secondTexCoords, value); }

    public ReadOnlySpan<Color> Colors { get => Read(_colors); set => Write(_colors, value); }

    /// <summary>Three vertex indices each, over all sub-meshes. Setting them leaves a single sub-mesh.</summary>
    public ReadOnlySpan<int> Triangles
    {
        get => Read(_triangles);
        set
        {
            Write(_triangles, value);
            _subMeshLengths = [];
        }
    }

    /// <summary>A copy of the triangles, in the groups in which they were handed over.</summary>
    public IReadOnlyList<int[]> SubMeshes
    {
        get => _subMeshLengths is []
            ? [[.. _triangles]]
            : [.. _subMeshLengths.Select((length, i) => Triangles.Slice(_subMeshLengths[..i].Sum(), length).ToArray())];
        set
        {
            Triangles = [.. value.SelectMany(triangles => triangles)];
            _subMeshLengths = [.. value.Select(triangles => triangles.Length)];
        }
    }

    /// <summary>As of the last <see cref="RecalculateBounds"/>.</summary>
    public BoundingBox Bounds { get; private set; }

    public void Clear()
    {
        Vertices = Normals = [];
        TexCoords = SecondTexCoords = [];
        Colors = [];
        Triangles = [];
        Bounds = default;
    }

    /// <returns>The new vertex's index.</returns>
    public int AddVertex(Vector3 position, Vector2 texCoord, Color color)
    {
        _vertices.Add(position);
        _texCoords.Add(texCoord);
        _colors.Add(color);
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _triangles.Add(a);
        _triangles.Add(b);
        _triangles.Add(c);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds a rectangle that faces the viewer and shows the <paramref name="picture"/> part of a texture.</summary>
    public void AddQuad(Rect area, Rect picture, Color color)
    {
        AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        int Corner(float x, float y) => AddVertex(area.PointAt(new(x, y)).WithZ(0), picture.PointAt(new(x, y)), color);
    }

    /// <summary>Adds a copy of another mesh's vertices and triangles, moved by a shift and tinted by a colour.</summary>
    public void Append(Mesh other, Vector3 shift, Color tint)
    {
        int first = _vertices.Count;
        var colors = other.Colors;
        var texCoords = other.TexCoords;
        for (int i = 0; i < other._vertices.Count; i++)
        {
            var color = i < colors.Length ? colors[i] * tint : tint;
            AddVertex(other._vertices[i] + shift, i < texCoords.Length ? texCoords[i] : default, color);
        }

        foreach (int index in other.Triangles)
            _triangles.Add(first + index);
    }

    public void RecalculateBounds() => Bounds = BoundingBox.Around(Vertices);

    /// <summary>Points each vertex's normal the way that the triangles around it face, the larger ones counting more.</summary>
    public void RecalculateNormals()
    {
        CollectionsMarshal.SetCount(_normals, _vertices.Count);
        var normals = Read(_normals);
        var vertices = Vertices;
        normals.Clear();
        for (var rest = Triangles; rest is [var a, var b, var c, ..]; rest = rest[3..])
        {
            var facing = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            normals[a] += facing;
            normals[b] += facing;
            normals[c] += facing;
        }

        foreach (ref var normal in normals)
            normal = normal == Vector3.Zero ? normal : Vector3.Normalize(normal);
    }

    private static Span<T> Read<T>(List<T> list) => CollectionsMarshal.AsSpan(list);

    private static void Write<T>(List<T> list, ReadOnlySpan<T> values)
    {
        CollectionsMarshal.SetCount(list, values.Length);
        values.CopyTo(Read(list));
    }
}
