using System.Runtime.InteropServices;

namespace Kelp.Engine;

/// <summary>Where something comes in a picture: by order, from far to near, by family, and by order within the family.</summary>
internal readonly record struct Rank(int Order, float Depth, int Family, int OrderInFamily);

/// <summary>Holds projected triangles until all of a camera's are known, and then hands them on from back to front.</summary>
internal sealed class PaintQueue
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<Piece> _pieces = [];
    private readonly List<Place> _places = [];

    public void Add(Rank rank, Texture? texture, int level, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        _places.Add(new Place(rank, _pieces.Count));
        _pieces.Add(new Piece(texture, level, Append(_vertices, vertices), Append(_indices, indices)));
    }

    public void EmptyInto(DrawList list)
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        var indices = CollectionsMarshal.AsSpan(_indices);
        _places.Sort();
        foreach (var place in _places)
        {
            var piece = _pieces[place.Piece];
            list.Add(piece.Texture, piece.Level, vertices[piece.Vertices], indices[piece.Indices]);
        }

        _vertices.Clear();
        _indices.Clear();
        _pieces.Clear();
        _places.Clear();
    }

    /// <summary>Between two frames it is empty, but keeps the room that the largest picture took.</summary>
    public void LetGoOfLeftScene()
    {
        _vertices.TrimExcess();
        _indices.TrimExcess();
        _pieces.TrimExcess();
        _places.TrimExcess();
    }

    private static Range Append<T>(List<T> list, ReadOnlySpan<T> items)
    {
        list.AddRange(items);
        return (list.Count - items.Length)..list.Count;
    }

    private readonly record struct Piece(Texture? Texture, int Level, Range Vertices, Range Indices);

    private readonly record struct Place(Rank Rank, int Piece) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            Rank.Order != other.Rank.Order ? Rank.Order.CompareTo(other.Rank.Order)
            : !Rank.Depth.Equals(other.Rank.Depth) ? other.Rank.Depth.CompareTo(Rank.Depth)
            : Rank.Family != other.Rank.Family ? Rank.Family.CompareTo(other.Rank.Family)
            : Rank.OrderInFamily != other.Rank.OrderInFamily ? Rank.OrderInFamily.CompareTo(other.Rank.OrderInFamily)
            : Piece.CompareTo(other.Piece);
    }
}
