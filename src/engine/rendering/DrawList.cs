using System.Runtime.InteropServices;

namespace Kelp.Engine;

/// <param name="Position">In logical pixels, with y up.</param>
/// <param name="Tint">Premultiplied, like the texture that it multiplies.</param>
/// <param name="TexCoord">From 0 to 1, with v up.</param>
public readonly record struct Vertex(Vector2 Position, Color Tint, Vector2 TexCoord);

/// <summary>A run of triangles with one texture at one of its levels, or with none.</summary>
public readonly record struct DrawBatch(Texture? Texture, int Level, int FirstIndex, int IndexCount);

/// <summary>One frame as textured triangles, back to front. It is all that a host knows of the scene.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<DrawBatch> _batches = [];

    /// <summary>Those beyond are room that a painter is filling, and not yet part of the picture.</summary>
    private int _keptVertices;

    public Color Background { get; private set; } = Color.Black;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices)[.._keptVertices];

    /// <summary>Three to a triangle, into <see cref="Vertices"/>.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Empties it, and lets go of the room that the last scene's pictures took.</summary>
    internal void LetGoOfLeftScene()
    {
        Clear(Background);
        _vertices.TrimExcess();
        _indices.TrimExcess();
        _batches.TrimExcess();
    }

    internal void Clear(Color background)
    {
        Background = background;
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        _keptVertices = 0;
    }

    /// <summary>Room for vertices after those kept, to be filled in place. Asking again takes the same room.</summary>
    internal Span<Vertex> Room(int vertices)
    {
        CollectionsMarshal.SetCount(_vertices, _keptVertices + vertices);
        return CollectionsMarshal.AsSpan(_vertices)[_keptVertices..];
    }

    /// <returns>The index of the first vertex of the room, which is now kept.</returns>
    internal int KeepRoom()
    {
        int first = _keptVertices;
        _keptVertices = _vertices.Count;
        return first;
    }

    /// <summary>Adds triangles, over all that lie under them, whose <paramref name="indices"/> count from a vertex.</summary>
    internal void Add(Texture? texture, int level, ReadOnlySpan<int> indices, int firstVertex)
    {
        if (_batches is [.., var last] && last.Texture == texture && last.Level == level)
            _batches[^1] = last with { IndexCount = last.IndexCount + indices.Length };
        else
            _batches.Add(new DrawBatch(texture, level, _indices.Count, indices.Length));

        int start = _indices.Count;
        CollectionsMarshal.SetCount(_indices, start + indices.Length);
        CopyShifted(indices, CollectionsMarshal.AsSpan(_indices)[start..], by: firstVertex);
    }

    // Many at a time: a full well has tens of thousands.
    private static void CopyShifted(ReadOnlySpan<int> from, Span<int> to, int by)
    {
        var several = MemoryMarshal.Cast<int, Vector<int>>(from);
        var intoSeveral = MemoryMarshal.Cast<int, Vector<int>>(to);
        for (int i = 0; i < several.Length; i++)
            intoSeveral[i] = several[i] + new Vector<int>(by);
        for (int i = several.Length * Vector<int>.Count; i < from.Length; i++)
            to[i] = from[i] + by;
    }
}
