using System.Runtime.InteropServices;

namespace Kelp.Engine;

/// <summary>
/// Free ground as joined cells, on a plan whose y is the world's z. A way is found in two steps: a search picks the
/// gates to pass, and a string through those gates is pulled taut.
/// </summary>
internal sealed class NavigationMesh(Cell[] cells)
{
    private readonly Dictionary<Cell, Arrival> _arrivals = [];
    private readonly HashSet<Cell> _explored = [];
    private readonly PriorityQueue<Cell, float> _frontier = new();
    private readonly List<Gate> _corridor = [];

    /// <summary>None if obstacles leave no ground free.</summary>
    public Vector2? NearestTo(Vector2 point) => NearestCell(point, among: null)?.NearestTo(point);

    /// <summary>Lists the corners of the way, its end included. It ends as near to the goal as one can walk.</summary>
    public void FindWay(Vector2 from, Vector2 goal, List<Vector2> corners)
    {
        corners.Clear();
        if (NearestCell(from, among: null) is not { } first)
            return;

        var start = first.NearestTo(from);
        Explore(first, start, goal);
        var last = NearestCell(goal, among: _explored)!;

        _corridor.Clear();
        for (var gate = _arrivals[last].Through; gate is { } passed; gate = _arrivals[passed.From].Through)
            _corridor.Add(passed);
        _corridor.Reverse();

        corners.Add(start);
        Thread(CollectionsMarshal.AsSpan(_corridor), last.NearestTo(goal), corners);
    }

    private Cell? NearestCell(Vector2 point, HashSet<Cell>? among)
    {
        var (nearest, least) = (default(Cell), float.PositiveInfinity);
        foreach (var cell in cells)
        {
            float distance = Vector2.DistanceSquared(cell.NearestTo(point), point);
            if (distance < least && among?.Contains(cell) != false)
                (nearest, least) = (cell, distance);
        }

        return nearest;
    }

    /// <summary>Finds the best gate into every cell that can be reached, passing each gate as if making for the goal.</summary>
    private void Explore(Cell first, Vector2 start, Vector2 goal)
    {
        _arrivals.Clear();
        _explored.Clear();
        _arrivals[first] = new Arrival(Through: null, start, Walked: 0, Estimate: 0);
        _frontier.Enqueue(first, 0);
        while (_frontier.TryDequeue(out var cell, out _))
        {
            if (!_explored.Add(cell))
                continue;

            foreach (var gate in cell.Gates)
            {
                var next = _arrivals[cell].Pass(gate, goal);
                if (_arrivals.TryGetValue(gate.To, out var known) && (known.Beats(next) || _explored.Contains(gate.To)))
                    continue;

                _arrivals[gate.To] = next;
                _frontier.Enqueue(gate.To, next.Estimate);
            }
        }
    }

    /// <summary>Where the corridor doubles back, by two gates in one side of a cell, the way hugs what parts them.</summary>
    private static void Thread(ReadOnlySpan<Gate> gates, Vector2 end, List<Vector2> corners)
    {
        for (int i = 1; i < gates.Length; i++)
        {
            var (entry, exit) = (gates[i - 1].Opening, gates[i].Opening);
            if (entry.X != exit.X)
                continue;

            PullTaut(gates[..(i - 1)], entry.Clamp(exit.Low), corners);
            corners.Add(exit.Clamp(entry.Low));
            Thread(gates[i..], end, corners);
            return;
        }

        PullTaut(gates, end, corners);
    }

    /// <summary>Of gates in a row, the one that a straight walk misses by most is sure to catch the string.</summary>
    private static void PullTaut(ReadOnlySpan<Gate> gates, Vector2 end, List<Vector2> corners)
    {
        var (worst, post, widestMiss) = (-1, end, Cell.LeastOpening);
        for (int i = 0; i < gates.Length; i++)
        {
            float y = gates[i].Opening.Crossing(corners[^1], end);
            var nearest = gates[i].Opening.Clamp(y);
            if (Math.Abs(nearest.Y - y) > widestMiss)
                (worst, post, widestMiss) = (i, nearest, Math.Abs(nearest.Y - y));
        }

        if (worst < 0)
        {
            corners.Add(end);
            return;
        }

        PullTaut(gates[..worst], post, corners);
        PullTaut(gates[(worst + 1)..], end, corners);
    }

    private readonly record struct Arrival(Gate? Through, Vector2 At, float Walked, float Estimate)
    {
        public bool Beats(Arrival other) => Estimate <= other.Estimate;

        public Arrival Pass(Gate gate, Vector2 goal)
        {
            var at = gate.Opening.Clamp(gate.Opening.Crossing(At, goal));
            float walked = Walked + Vector2.Distance(At, at);
            return new Arrival(gate, at, walked, walked + Vector2.Distance(at, goal));
        }
    }
}
