using System.Runtime.InteropServices;

namespace Kelp.Engine;

/// <summary>Turns meshes into triangles on the screen, and queues those that show.</summary>
internal sealed class Projector(PaintQueue queue)
{
    /// <summary>How much farther off a slice ends than it begins. See <see cref="QueueSlices"/>.</summary>
    private const float SliceRatio = 1.03f;

    /// <summary>The triangles of a convex polygon, of which a smaller one takes the first few.</summary>
    private static readonly int[] Fan =
        [.. Enumerable.Range(1, ViewPolygon.MostCorners - 2).SelectMany(i => new[] { 0, i, i + 1 })];

    private readonly List<ViewVertex> _points = [];
    private readonly ViewPolygon _polygon = new();
    private readonly ViewPolygon _slice = new();

    /// <summary>The lens's, times its zoom, and moved to the middle of the screen.</summary>
    private Matrix4x4 _worldToScreen;

    public Lens Lens
    {
        get;
        set
        {
            field = value;
            _worldToScreen = value.WorldToView * Matrix4x4.CreateScale(value.Zoom);
            _worldToScreen.Translation += Display.Center.WithZ(0);
        }
    }

    public Light? Light { get; set; }

    /// <returns>Whether any of the mesh is on the screen.</returns>
    public bool Project(Mesh mesh, in Showing showing)
    {
        var triangles = WithoutEmptyTail(mesh.Triangles);
        return Lens.HasPerspective || showing.Covering.IsSolid
            ? ProjectByTriangle(mesh, triangles, showing)
            : ProjectWhole(mesh, triangles, showing);
    }

    /// <summary>The short way, which all of a flat game takes: nothing to cut, shade or sort.</summary>
    private bool ProjectWhole(Mesh mesh, ReadOnlySpan<int> triangles, in Showing showing)
    {
        var toScreen = showing.ToWorld * _worldToScreen;

        var positions = mesh.Vertices;
        var coat = new Coat(mesh, showing.Covering);
        var vertices = queue.Room(positions.Length);
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (int i = 0; i < positions.Length; i++)
        {
            var position = Vector3.Transform(positions[i], toScreen).AsVector4Unsafe().AsVector2();
            (min, max) = (Vector2.MinNative(min, position), Vector2.MaxNative(max, position));
            vertices[i] = new Vertex(position, coat.TintAt(i), coat.TexCoordAt(i));
        }

        bool shows = max is { X: >= 0, Y: >= 0 } && min is { X: <= Display.Width, Y: <= Display.Height };
        if (shows && !triangles.IsEmpty)
            Queue(showing.Rank, showing.Covering, vertices, triangles);
        return shows;
    }

    /// <summary>A mesh may keep room for more triangles at its end, as triangles on one vertex, which draw nothing.</summary>
    private static ReadOnlySpan<int> WithoutEmptyTail(ReadOnlySpan<int> triangles)
    {
        int end = triangles.Length;
        while (end >= 3 && triangles[end - 1] == triangles[end - 2] && triangles[end - 2] == triangles[end - 3])
            end -= 3;
        return triangles[..end];
    }

    private bool ProjectByTriangle(Mesh mesh, ReadOnlySpan<int> triangles, in Showing showing)
    {
        var points = ToView(mesh, showing);
        bool shows = false;
        for (var rest = triangles; rest is [var a, var b, var c, ..]; rest = rest[3..])
        {
            bool showsBack = FacesEye(points[a].Position, points[b].Position, points[c].Position) == showing.IsMirrored;
            if (showsBack && showing.Covering.IsSolid)
                continue;

            _polygon.Set(points[a], points[b], points[c]);
            _polygon.KeepInViewOf(Lens);
            if (_polygon.IsEmpty)
                continue;

            shows = true;
            if (Lens.HasPerspective)
                QueueSlices(showing);
            else
                Queue(_polygon, showing);
        }

        return shows;
    }

    private Span<ViewVertex> ToView(Mesh mesh, in Showing showing)
    {
        var toView = showing.ToWorld * Lens.WorldToView;
        var positions = mesh.Vertices;
        var coat = new Coat(mesh, showing.Covering);
        var points = Room(_points, positions.Length);
        for (int i = 0; i < positions.Length; i++)
            points[i] = new ViewVertex(Vector3.Transform(positions[i], toView), coat.TintAt(i), coat.TexCoordAt(i));

        if (showing.Covering.IsLit && Light is { } light)
            Shade(points, mesh, showing.ToWorld, light);
        return points;
    }

    private static void Shade(Span<ViewVertex> points, Mesh mesh, in Matrix4x4 toWorld, Light light)
    {
        if (mesh.Normals.Length != points.Length)
            mesh.RecalculateNormals();

        // Normals stay upright on a stretched surface only under the inverse's transpose.
        Matrix4x4.Invert(toWorld, out var inverse);
        var (turn, toLight) = (Matrix4x4.Transpose(inverse), -light.Transform.Forward);
        var normals = mesh.Normals;
        for (int i = 0; i < points.Length; i++)
        {
            var normal = Vector3.TransformNormal(normals[i], turn).Normalized;
            float brightness = float.Lerp(light.Ambient, 1, MathF.Max(0, Vector3.Dot(normal, toLight)));
            points[i] = points[i] with { Tint = points[i].Tint * new Color(brightness, brightness, brightness) };
        }
    }

    private bool FacesEye(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a), Lens.HasPerspective ? a : Vector3.Forward) < 0;

    /// <summary>
    /// Cuts the polygon at fixed depths. A host has no depth buffer and maps textures without perspective, and only
    /// pieces of little depth sort correctly and keep their texture straight.
    /// </summary>
    private void QueueSlices(in Showing showing)
    {
        var (nearest, farthest) = _polygon.Depths;
        for (float step = MathF.Floor(MathF.Log(nearest, SliceRatio)) + 1; MathF.Pow(SliceRatio, step) < farthest; step++)
        {
            float cut = MathF.Pow(SliceRatio, step);
            _slice.Set(_polygon.Corners);
            _slice.KeepNearerThan(cut);
            Queue(_slice, showing);
            _polygon.KeepBeyond(cut);
        }

        Queue(_polygon, showing);
    }

    private void Queue(ViewPolygon polygon, in Showing showing)
    {
        if (polygon.IsEmpty)
            return;

        var corners = polygon.Corners;
        var vertices = queue.Room(corners.Length);
        float depth = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            vertices[i] = new Vertex(Lens.Project(corners[i].Position), corners[i].Tint, corners[i].TexCoord);
            depth += corners[i].Position.Z / corners.Length;
        }

        var rank = showing.SortsByTriangle ? showing.Rank with { Depth = depth } : showing.Rank;
        Queue(rank, showing.Covering, vertices, Fan.AsSpan(0, 3 * (corners.Length - 2)));
    }

    /// <param name="vertices">The queue's room, filled.</param>
    private void Queue(Rank rank, in Covering covering, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        int level = covering.Texture is { } texture ? TextureLevel.For(texture, vertices, indices) : 0;
        queue.Add(rank, covering.Texture, level, indices);
    }

    public void LetGoOfLeftScene()
    {
        _points.Clear();
        _points.TrimExcess();
    }

    private static Span<T> Room<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, count);
        return CollectionsMarshal.AsSpan(list);
    }

    /// <summary>The colours and texture coordinates that a covering gives the vertices of a mesh.</summary>
    private readonly ref struct Coat(Mesh mesh, in Covering covering)
    {
        private readonly ReadOnlySpan<Color> _colors = mesh.Colors;
        private readonly ReadOnlySpan<Vector2> _texCoords = mesh.TexCoords;
        private readonly Vector4 _tint = covering.Tint.Channels;
        private readonly Color _plainTint = Color.Premultiplied(covering.Tint.Channels);
        private readonly Vector2 _offset = covering.TextureOffset;

        public Color TintAt(int i) => i < _colors.Length ? Color.Premultiplied(_colors[i].Channels * _tint) : _plainTint;

        public Vector2 TexCoordAt(int i) => i < _texCoords.Length ? _texCoords[i] + _offset : _offset;
    }
}
