using System.Runtime.InteropServices;

namespace Kelp.Engine;

/// <summary>Where something comes in a picture: by order, from far to near, by family, and by order within the family.</summary>
internal readonly record struct Rank(int Order, float Depth, int Family, int OrderInFamily);

/// <summary>
/// Holds projected triangles until all of a camera's are known, and then hands them on from back to front. The vertices
/// go straight into the draw list and stay as they lie there: only the triangles wait, to be put in order.
/// </summary>
internal sealed class PaintQueue
{
    private readonly List<int> _indices = [];
    private readonly List<Piece> _pieces = [];
    private readonly List<Place> _places = [];
    private DrawList? _list;

    private DrawList List => _list ?? throw new InvalidOperationException("Nothing is being painted.");

    public void Begin(DrawList list) => _list = list;

    /// <summary>
    /// Room for the vertices of the next piece, to be filled in place. It is the queue's until <see cref="Add"/> takes
    /// them, and is offered again if the piece is not added.
    /// </summary>
    public Span<Vertex> Room(int vertices) => List.Room(vertices);

    /// <summary>Queues the vertices in the room, with triangles that count from the first of them.</summary>
    public void Add(Rank rank, Texture? texture, int level, ReadOnlySpan<int> indices)
    {
        int firstVertex = List.KeepRoom();
        _indices.AddRange(indices);
        _places.Add(new Place(rank, _pieces.Count));
        _pieces.Add(new Piece(texture, level, firstVertex, (_indices.Count - indices.Length).._indices.Count));
    }

    public void End()
    {
        var indices = CollectionsMarshal.AsSpan(_indices);
        _places.Sort();
        foreach (var place in _places)
        {
            var piece = _pieces[place.Piece];
            List.Add(piece.Texture, piece.Level, indices[piece.Indices], piece.FirstVertex);
        }

        _list = null;
        _indices.Clear();
        _pieces.Clear();
        _places.Clear();
    }

    /// <summary>Between two frames it is empty, but keeps the room that the largest picture took.</summary>
    public void LetGoOfLeftScene()
    {
        _indices.TrimExcess();
        _pieces.TrimExcess();
        _places.TrimExcess();
    }

    private readonly record struct Piece(Texture? Texture, int Level, int FirstVertex, Range Indices);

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
