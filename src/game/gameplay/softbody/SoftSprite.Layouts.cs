// The six ways to arrange the points within the picture.
public abstract partial class SoftSprite
{
    /// <summary>Fills the free layout's lists from the present style, as a start for arranging the points by hand.</summary>
    public void OnCopyToFreeModeSelected()
    {
        // Completed before LayOut runs, since the Free style reads its positions, radii and
        // kinematic flags from these lists by index.
        CompleteFreeModeLists();
        var layout = LayOut();
        // The central point goes first because CreateRigidBodiesFree takes entry 0 as the centre,
        // while a grid or line keeps it in the middle. It is left out by its index before OfType
        // drops the grid's gaps, as dropping them sooner would shift the indices. The positions
        // already include the offsets, and the free layout adds none.
        PointPlan[] points =
        [
            layout.Points[layout.CentralIndex]!.Value,
            .. layout.Points.Where((_, index) => index != layout.CentralIndex).OfType<PointPlan>(),
        ];
        m_FreeModeBodyPositions = [.. points.Select(point => point.Position)];
        m_FreeModeBodyRadii = [.. points.Select(point => point.Radius)];
        m_FreeModeBodyKinematic = [.. points.Select(point => point.IsKinematic)];
    }

    /// <summary>
    /// Gives the first reason the body cannot be built, or null. OnStarted asks before LayOut,
    /// whose divisions and indexing rely on these minimums.
    /// </summary>
    private string? FindFlaw()
    {
        // WithNeighbors closes a ring from point 1 to the last, so a single outer point would be
        // tied to itself. The free list counts the centre too: with neighbours it needs at least
        // three positions.
        int fewestOuterPoints = m_AttachNeighbors ? 2 : 0;
        return m_Style switch
        {
            _ when !IsSpriteValid() && this.Get<MeshRenderer>()?.Mesh is null => "it has no valid sprite or mesh",
            _ when IsSpriteValid() && m_VertexDensity < 2 => "its vertex density is below 2",
            PhysicsStyle.Circle when m_RadiusPoints < Math.Max(fewestOuterPoints, 1) => "its ring has too few points",
            PhysicsStyle.Line or PhysicsStyle.Grid when m_GridColumns < 2 => "it has fewer than 2 columns",
            PhysicsStyle.Grid when m_GridRows < 2 => "it has fewer than 2 rows",
            PhysicsStyle.Grid when IsGridGap(m_GridRows / 2, m_GridColumns / 2) => "its central point falls on a gap in the grid",
            PhysicsStyle.Free when m_FreeModeBodyPositions!.Count <= fewestOuterPoints => "it has too few free positions",
            PhysicsStyle.Free when (m_FreeModeBodyRadii?.Count ?? 0) < m_FreeModeBodyPositions!.Count => "it lacks free radii",
            _ => null,
        };
    }

    /// <summary>
    /// Positions come out unturned; AddReferencePoint applies m_SoftBodyRotation later.
    /// </summary>
    private SoftLayout LayOut()
    {
        var size = PictureSize;
        return m_Style switch
        {
            PhysicsStyle.Circle => CreateRigidBodiesCircle(size),
            PhysicsStyle.Rectangle => CreateRigidBodiesRectangle(size),
            PhysicsStyle.Triangle => CreateRigidBodiesTriangle(size),
            PhysicsStyle.Grid => CreateRigidBodiesGrid(size),
            PhysicsStyle.Line => CreateRigidBodiesLine(size),
            _ => CreateRigidBodiesFree(),
        };
    }

    private SoftLayout CreateRigidBodiesCircle(Vector2 size)
    {
        // Includes the local scale, which onEdge lacks, hence the scale in the division below.
        // With a width of 2, m_SphereRadius 0.1 and both scales 1, the radius is 0.2 and the
        // points lie at 0.8, so the colliders reach 1.
        float radius = size.X * m_SphereRadius * Transform.LocalScale.X;
        return Hub(radius, Enumerable.Range(0, m_RadiusPoints).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau / m_RadiusPoints * i);
            var onEdge = new Vector2(cos, sin) * size.X / 2 * m_SoftBodyScale;

            // Set in by its own radius, so that the collider ends where the picture does.
            return onEdge * (1 - radius / (onEdge.Length() * Transform.LocalScale.X));
        }));
    }

    /// <summary>
    /// Corners go round the outline, so that WithNeighbors ties sides and not diagonals.
    /// </summary>
    private SoftLayout CreateRigidBodiesRectangle(Vector2 size) => Polygon(size, new(-1, -1), new(1, -1), new(1, 1), new(-1, 1));

    private SoftLayout CreateRigidBodiesTriangle(Vector2 size) => Polygon(size, new(-1, -1), new(1, -1), new(0, 1));

    private SoftLayout CreateRigidBodiesLine(Vector2 size)
    {
        float width = size.X * m_SoftBodyScale.X;
        float radius = size.X * m_SphereRadius * Transform.LocalScale.X;
        var layout = new SoftLayout { CentralIndex = m_GridColumns / 2 };
        // Rounded to an even number, so that the centre has equally many links on both sides. Both
        // 4 and 5 columns give 4 links and 5 points, with point 2 in the middle.
        int links = 2 * layout.CentralIndex;
        for (int i = 0; i <= links; i++)
        {
            var offset = i == layout.CentralIndex ? m_CentralBodyOffset : m_SoftBodyOffset;
            layout.Points.Add(Plan(new Vector2(i * width / links - width / 2, 0) + offset, radius));
            if (i > 0)
                layout.Tie(i, i - 1);
        }

        return layout;
    }

    /// <summary>Rows like courses of bricks: every other one is shifted by half a cell, and is one point short.</summary>
    private SoftLayout CreateRigidBodiesGrid(Vector2 size)
    {
        var (columns, rows) = (m_GridColumns, m_GridRows);
        var extent = size * m_SoftBodyScale - new Vector2(4 * m_SphereRadius);
        var cell = extent / new Vector2(columns - 1, rows - 1);
        // Lands on a gap only with 2 columns and an odd middle row, which FindFlaw rejects.
        var layout = new SoftLayout { CentralIndex = At(rows / 2, columns / 2) };
        foreach (var (y, x) in Cells(rows))
        {
            var position = new Vector2(x + y % 2 * 0.5f, y) * cell - extent / 2 + m_SoftBodyOffset;
            // A gap still takes a slot as null, which keeps At's row-by-row numbering true.
            layout.Points.Add(IsGridGap(y, x) ? null : Plan(position, size.X * m_SphereRadius));
        }

        // An even row's point x lies between points x - 1 and x of the odd rows, and an odd row's
        // between x and x + 1 of the even ones. The straight pass makes one tie of each pair and
        // the three slanted ones the other. No pass ties points within a row.
        TieToNextRow(sideways: 0, (_, _) => true);
        TieToNextRow(sideways: -1, (y, x) => y % 2 == 0 && x > 0 && x < columns - 1);
        TieToNextRow(sideways: 1, (y, x) => y % 2 == 1 && x < columns - 1);
        TieToNextRow(sideways: -1, (y, x) => y % 2 == 0 && x == columns - 1);
        return layout;

        int At(int y, int x) => y * columns + x;

        IEnumerable<(int Y, int X)> Cells(int height) =>
            Enumerable.Range(0, height * columns).Select(i => Math.DivRem(i, columns));

        void TieToNextRow(int sideways, Func<int, int, bool> isTied)
        {
            foreach (var (y, x) in Cells(rows - 1).Where(cell => isTied(cell.Y, cell.X)))
                layout.Tie(At(y, x), At(y + 1, x + sideways));
        }
    }

    private SoftLayout CreateRigidBodiesFree()
    {
        PointPlan[] points = [.. m_FreeModeBodyPositions!.Select((position, i) =>
            new PointPlan(position, m_FreeModeBodyRadii![i], m_FreeModeBodyKinematic![i]))];
        // Overwrites the authored offset, because CentralShift and the placing of the object in
        // OnFrame read it and must agree with the first free position.
        m_CentralBodyOffset = points[0].Position.XY;
        return WithNeighbors(SoftLayout.Around(points[0], points[1..]));
    }

    private bool IsGridGap(int row, int column) => row % 2 == 1 && column == m_GridColumns - 1;

    /// <summary>
    /// Corners are drawn in by the fraction m_SphereRadius of the size. At 0.1, with a height of 1
    /// and scales of 1, they lie at 0.4 and their radius of 0.1 reaches the edge at 0.5.
    /// </summary>
    private SoftLayout Polygon(Vector2 size, params Vector2[] corners) => Hub(
        radius: size.Y * m_SphereRadius * Transform.LocalScale.Y,
        corners.Select(corner => corner * size * m_SoftBodyScale * (0.5f - m_SphereRadius)));

    private SoftLayout Hub(float radius, IEnumerable<Vector2> outer) => WithNeighbors(SoftLayout.Around(
        Plan(m_CentralBodyOffset, radius),
        outer.Select(position => Plan(position + m_SoftBodyOffset, radius))));

    /// <summary>
    /// Expects the centre at index 0 and the outer points in order around it. Four outer points
    /// give the ties 2-1, 3-2, 4-3 and the closing 4-1. Grids and lines make their own ties,
    /// whatever m_AttachNeighbors says.
    /// </summary>
    private SoftLayout WithNeighbors(SoftLayout layout)
    {
        if (!m_AttachNeighbors)
            return layout;

        int last = layout.Points.Count - 1;
        for (int i = 2; i <= last; i++)
            layout.Tie(i, i - 1);
        layout.Tie(last, 1);
        return layout;
    }

    private static PointPlan Plan(Vector2 position, float radius) => new(position.WithZ(0), radius);
}
