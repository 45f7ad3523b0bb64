/// <summary>Where a point goes, in the soft body's own frame.</summary>
internal readonly record struct PointPlan(Vector3 Position, float Radius, bool IsKinematic = false);

/// <summary>The plan of a soft body: its points, and which of them are tied together.</summary>
internal sealed class SoftLayout
{
    /// <summary>An empty place gets a dummy, which keeps the indices of a grid regular.</summary>
    public List<PointPlan?> Points { get; } = [];

    public List<(int Point, int Connected)> Springs { get; } = [];

    public int CentralIndex { get; init; }

    /// <summary>A central point, and outer points that are each tied to it.</summary>
    public static SoftLayout Around(PointPlan center, IEnumerable<PointPlan> outer)
    {
        var layout = new SoftLayout { Points = { center } };
        foreach (var point in outer)
        {
            layout.Points.Add(point);
            layout.Tie(layout.Points.Count - 1, 0);
        }

        return layout;
    }

    /// <summary>Does nothing if either end is a dummy.</summary>
    public void Tie(int point, int connected)
    {
        if (Points[point] is not null && Points[connected] is not null)
            Springs.Add((point, connected));
    }
}
