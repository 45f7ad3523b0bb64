// How the vertices, and the objects that ride on the surface, follow the points.
public abstract partial class SoftBody
{
    private const float SquaredLengthOfNoChange = 9.99999944e-11f;

    private protected Vector3[] m_Vertices = [];

    /// <summary>Relative to the central body, once the vertices are bound.</summary>
    private protected Vector3[] m_InitialVertexPositions = [];

    private protected Vector3[] m_InitialAttachPointPositions = [];

    /// <summary>Kept for flips, since a half turn about x reads back from a transform as half turns about y and z.</summary>
    private protected Vector3[] _attachedAngles = [];

    /// <summary>The vertices are due even if no point has moved.</summary>
    private bool m_FirstUpdate;

    /// <summary>How far each of the bodies is from its rest, in the central body's frame.</summary>
    private Vector3[] m_ReferencePointOffsets = [];

    private SoftBody?[] _attachedSoftBodies = [];
    private PointWeights m_ReferencePointWeightings = null!;
    private PointWeights m_AttachPointWeightings = null!;

    /// <summary>What a rest offset is divided by to compare it with a vertex.</summary>
    private protected abstract Vector3 RestOffsetScale { get; }

    /// <summary>What an attached object's position about the central body is divided by to give its local one.</summary>
    private protected abstract Vector3 AttachmentScale(bool isSoftBody);

    public void AddAttachPoint(Transform attached)
    {
        m_AttachPoints = [.. m_AttachPoints, attached];
        m_NumAttachPoints = m_AttachPoints.Length;
        TakeAboard(m_AttachPoints.Length - 1);
        WeighAttachPoints();
    }

    /// <summary>Takes the present arrangement of the points as the one at rest.</summary>
    private protected void BindVertices()
    {
        CalculateInitialOffsets();
        CalculateWeightingValues();
        m_ReferencePointOffsets = new Vector3[Bodies.Length];
        m_FirstUpdate = true;
    }

    /// <summary>Moves the vertices after the points, and says whether any point had moved.</summary>
    private protected bool Deform(Vector3 shift)
    {
        bool hasChanged = m_FirstUpdate;
        m_FirstUpdate = false;
        for (int i = 0; i < Bodies.Length; i++)
        {
            var offset = OffsetOf(Bodies[i]);
            hasChanged |= Vector3.DistanceSquared(offset, m_ReferencePointOffsets[i]) >= SquaredLengthOfNoChange;
            if (hasChanged)
                m_ReferencePointOffsets[i] = offset;
        }

        if (hasChanged)
            m_ReferencePointWeightings.Blend(m_ReferencePointOffsets, m_InitialVertexPositions, shift, m_Vertices);
        return hasChanged;
    }

    private protected void UpdateAttachPoints(Vector3 shift)
    {
        if (m_AttachPoints.Length == 0)
            return;

        // Measured afresh, since the mesh's offsets may be throttled.
        Span<Vector3> offsets = stackalloc Vector3[Bodies.Length];
        for (int i = 0; i < offsets.Length; i++)
            offsets[i] = OffsetOf(Bodies[i]);

        for (int a = 0; a < m_AttachPoints.Length; a++)
            RiderAt(a)?.LocalPosition = m_InitialAttachPointPositions[a] + m_AttachPointWeightings.Blend(a, offsets) + shift;
    }

    /// <summary>A soft body is carried by its central point, and wobbles around that.</summary>
    private Transform? RiderAt(int index)
    {
        if (_attachedSoftBodies[index] is not { } soft)
            return m_AttachPoints[index].IfAlive();
        if (soft is not { IsBuilt: true, IsDestroyed: false })
            return null;

        soft.Center.SetParent(Transform);
        soft.m_CentralPoint!.SetKinematic(true);
        return soft.Center;
    }

    private Vector3 OffsetOf(ReferencePoint point) =>
        point == m_CentralPoint ? Vector3.Zero : Center.ToLocal(point.transform.Position) - point.InitialOffset;

    private void CalculateInitialOffsets()
    {
        foreach (var point in Bodies)
            point.InitialOffset = Center.ToLocal(point.transform.Position);

        for (int a = 0; a < m_AttachPoints.Length; a++)
            TakeAboard(a);

        var center = Transform.ToLocal(Center.Position);
        for (int v = 0; v < m_Vertices.Length; v++)
            m_Vertices[v] = m_InitialVertexPositions[v] -= center;
    }

    private void TakeAboard(int index)
    {
        Array.Resize(ref m_InitialAttachPointPositions, m_AttachPoints.Length);
        Array.Resize(ref _attachedSoftBodies, m_AttachPoints.Length);

        var attached = m_AttachPoints[index];
        var soft = _attachedSoftBodies[index] = attached.Object.Get<SoftBody>();
        m_InitialAttachPointPositions[index] = Center.ToLocal(attached.Position) / AttachmentScale(isSoftBody: soft is not null);
        if (soft is null)
            attached.SetParent(Transform);

        // Only the first time: when the mesh is refreshed, a flip may have turned it since.
        if (index == _attachedAngles.Length)
            _attachedAngles = [.. _attachedAngles, attached.LocalAngles];
    }

    private void CalculateWeightingValues()
    {
        m_ReferencePointWeightings = Weigh(m_Vertices);
        WeighAttachPoints();
    }

    private void WeighAttachPoints() => m_AttachPointWeightings = Weigh(m_InitialAttachPointPositions);

    private PointWeights Weigh(ReadOnlySpan<Vector3> followers) =>
        new(followers, [.. _bodies.Select(point => point.InitialOffset / RestOffsetScale)], m_DistanceExponent);
}
