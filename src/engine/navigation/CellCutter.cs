/*
 * Turns an area and its obstacles into the linked cells that NavigationMesh searches. Cut takes
 * the slices from left to right, CellsOfStrip fills each strip from the bottom up, and Cut then
 * joins that strip to the one before it. Nothing is kept between calls.
 */
namespace Kelp.Engine;

/// <summary>
/// Cuts the free ground into cells. It is sliced at the x of every corner and of every crossing of two outlines, so
/// that within a strip each obstacle is one band, and the bands keep their order. The cells lie between the bands.
/// </summary>
internal static class CellCutter
{
    /// <param name="obstacles">Convex outlines, which may overlap each other and the edge of the area.</param>
    public static Cell[] Cut(Rect area, Vector2[][] obstacles)
    {
        var cells = new List<Cell>();
        Cell[] before = [];
        float left = area.Min.X;
        foreach (float right in Slices(area, obstacles))
        {
            // Repeated slices, and those left of the area, are skipped here. Since left stays put,
            // a sliver goes to the next strip: slices 0, 0.0004 and 2 give one strip from 0 to 2.
            if (right - left < Cell.LeastOpening)
                continue;

            Cell[] strip = [.. CellsOfStrip(area, obstacles, left, right)];
            foreach (var cell in before)
                Array.ForEach(strip, cell.Join);
            cells.AddRange(strip);
            (before, left) = (strip, right);
        }

        return [.. cells];
    }

    private static IEnumerable<float> Slices(Rect area, Vector2[][] obstacles)
    {
        Vector2[] border = [area.Min, area.PointAt(Vector2.UnitX), area.Max, area.PointAt(Vector2.UnitY)];
        var edges = obstacles.Append(border).SelectMany(EdgesOf).ToArray();
        return edges.SelectMany(edge => edges.Select(edge.CrossingX).OfType<float>().Append(edge.From.X))
            .Where(x => x <= area.Max.X)
            .Order();
    }

    private static IEnumerable<Cell> CellsOfStrip(Rect area, Vector2[][] obstacles, float left, float right)
    {
        float middle = (left + right) / 2;
        var floor = Edge.Level(area.Min.Y);
        // The appended band closes the strip: its bottom is the area's top edge, and its huge top
        // leaves no room for cells above.
        var bands = obstacles
            .Select(outline => EdgesOf(outline).Where(edge => edge.Spans(middle)).OrderBy(edge => edge.YAt(middle)).ToArray())
            .Where(band => band.Length > 0)
            .Append([Edge.Level(area.Max.Y), Edge.Level(float.MaxValue)])
            .OrderBy(band => band[0].YAt(middle));

        foreach (var band in bands)
        {
            var ceiling = band[0];
            if (ceiling.YAt(middle) > floor.YAt(middle))
                yield return new Cell(Between(floor, ceiling, left), Between(floor, ceiling, right));
            // Bands may overlap, so the floor only rises. After a band from 2 to 6, one from 3 to
            // 5 adds no cell and leaves the floor at 6.
            if (band[^1].YAt(middle) > floor.YAt(middle))
                floor = band[^1];
        }
    }

    private static Gap Between(Edge floor, Edge ceiling, float x) => new(x, floor.YAt(x), ceiling.YAt(x));

    private static IEnumerable<Edge> EdgesOf(Vector2[] outline) =>
        outline.Select((corner, i) => new Edge(corner, outline[(i + 1) % outline.Length]));

    private readonly record struct Edge(Vector2 From, Vector2 To)
    {
        public static Edge Level(float y) => new(new Vector2(0, y), new Vector2(1, y));

        /// <summary>
        /// Counting one end only keeps a shared corner from counting twice, and rules out vertical
        /// edges, where YAt would divide by zero.
        /// </summary>
        public bool Spans(float x) => From.X <= x != To.X <= x;

        public float YAt(float x) => From.Y + (To.Y - From.Y) * Math.Clamp((x - From.X) / (To.X - From.X), 0, 1);

        public float? CrossingX(Edge other)
        {
            var (along, otherAlong, apart) = (To - From, other.To - other.From, other.From - From);
            float turn = Vector2.Cross(along, otherAlong);
            var (share, otherShare) = (Vector2.Cross(apart, otherAlong) / turn, Vector2.Cross(apart, along) / turn);
            // Parallel edges make turn zero, and the infinite or NaN shares then fail the range
            // tests.
            return share is > 0 and < 1 && otherShare is > 0 and < 1 ? From.X + along.X * share : null;
        }
    }
}
