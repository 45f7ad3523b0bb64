/// <summary>
/// Small rigid bodies, tied by springs around a central one, and a mesh that follows them. The physics moves the points;
/// the soft body turns that into squish. The points are objects of their own, under a holder at the root of the scene.
/// </summary>
public abstract partial class SoftBody : Script
{
    private const float GroundProbeDepth = 0.1f;

    [Authored] public List<Vector3>? m_FreeModeBodyPositions;
    [Authored] public List<float>? m_FreeModeBodyRadii;
    [Authored] public List<bool>? m_FreeModeBodyKinematic;
    [Authored] public MassStyle m_MassStyle = MassStyle.PerBody;
    [Authored] public float m_Mass = 1;
    [Authored] public Surface? m_PhysicsMaterial;
    [Authored] public Interpolation m_Interpolation;
    [Authored] public CollisionDetection m_CollisionDetectionMode;

    /// <summary>The radius of a point, as a fraction of the body's size.</summary>
    [Authored] public float m_SphereRadius = 0.25f;

    /// <summary>The higher, the more a vertex follows only its nearest point.</summary>
    [Authored] public float m_DistanceExponent = 2;

    /// <summary>A frequency for 2D springs, a force for 3D ones.</summary>
    [Authored] public float m_Stiffness = 2.5f;

    [Authored] public float m_DampingRatio;
    [Authored] public float m_Drag;
    [Authored] public float m_AngularDrag = 0.05f;
    [Authored] public bool m_UseGravity = true;
    [Authored] public bool m_CollideConnected;
    [Authored] public bool m_CentralBodyKinematic;

    /// <summary>Ties the outer points to each other as well as to the centre.</summary>
    [Authored] public bool m_AttachNeighbors;

    [Authored] public bool m_2DMode;
    [Authored] public int m_NumAttachPoints;

    /// <summary>Objects that ride on the surface.</summary>
    [Authored] public Transform[] m_AttachPoints = [];

    /// <summary>None until the body is built. The central point is among them.</summary>
    public List<ReferencePoint>? m_ReferencePoints;

    public ReferencePoint? m_CentralPoint;

    private protected SceneObject? m_ReferencePointParent;

    /// <summary>The points without the dummies.</summary>
    private ReferencePoint[] _bodies = [];

    public enum MassStyle { Global, PerBody }

    public List<ReferencePoint>? ReferencePoints => m_ReferencePoints;

    public ReferencePoint? CentralPoint => m_CentralPoint;

    internal ReadOnlySpan<ReferencePoint> Bodies => _bodies;

    private protected bool IsBuilt => _bodies.Length > 0;

    private protected Transform Center => m_CentralPoint!.transform;

    public int GetCentralPointIndex() => m_CentralPoint is null ? -1 : m_ReferencePoints!.IndexOf(m_CentralPoint);

    public void SetKinematic(bool isKinematic, bool centralPointOnly)
    {
        foreach (var point in Choose(centralPointOnly))
            point.SetKinematic(isKinematic);
    }

    /// <summary>Pushes each point for the length of the next physics step.</summary>
    public void AddForce(Vector3 force, bool centralPointOnly)
    {
        foreach (var point in Choose(centralPointOnly))
            point.AddForce(force);
    }

    public void AddForceAtPosition(Vector3 force, Vector3 position)
    {
        foreach (var point in Bodies)
            point.AddForce(force, position);
    }

    public void WakeUp()
    {
        foreach (var point in Bodies)
            point.WakeUp();
    }

    public void DisableColliders()
    {
        foreach (var point in Bodies)
            point.Shape?.Enabled = false;
    }

    /// <summary>Whether at least so many points have something on those layers just below them.</summary>
    public bool IsGrounded(LayerSet layers, int minimumCount)
    {
        int count = 0;
        foreach (var point in Bodies)
            count += point.Overlaps(layers, Vector3.Down * point.Radius * GroundProbeDepth) ? 1 : 0;
        return count >= minimumCount;
    }

    /// <summary>Hands the present stiffness and damping on to the springs.</summary>
    public void UpdateJoints()
    {
        foreach (var point in Bodies)
            point.TuneSprings(m_Stiffness, m_DampingRatio);
    }

    /// <summary>Turns the body in the plane of the screen.</summary>
    public void Rotate(float angle)
    {
        Center.LocalAngles += Vector3.Forward * angle;
        TurnPoints(Quaternion.AboutZ(angle));
    }

    public void Scale(float ratio, bool scaleAttachedObjects)
    {
        Transform.LocalScale *= ratio;
        var pivot = _bodies[0].transform.Position;
        foreach (var point in Bodies)
            point.ScaleAbout(pivot, ratio);

        if (!scaleAttachedObjects && ratio > 0)
            m_AttachPoints.ForEach(attached => attached.LocalScale /= ratio);
    }

    protected override void OnEnabled()
    {
        SwitchPoints(on: true);
        SetupCollisions();
    }

    protected override void OnDisabled() => SwitchPoints(on: false);

    protected override void OnDestroyed()
    {
        foreach (var point in Bodies)
            point.Body.Object.DestroyNow();
        m_ReferencePointParent?.DestroyNow();
    }

    /// <summary>Moves all points alike, so that the central one lands on the position and the shape stays.</summary>
    private protected void MovePoints(Vector3 position, bool resetVelocity, bool resetSpin)
    {
        if (!IsBuilt)
        {
            Transform.Position = position;
            return;
        }

        var shift = position - Center.Position;
        foreach (var point in Bodies)
        {
            point.transform.Position = point == m_CentralPoint ? position : point.transform.Position + shift;
            if (resetVelocity)
                point.Stop(resetSpin);
        }
    }

    private protected ReadOnlySpan<ReferencePoint> Choose(bool centralPointOnly) =>
        centralPointOnly && IsBuilt ? Bodies.Slice(Array.IndexOf(_bodies, m_CentralPoint), 1) : Bodies;

    // One by one as well, since a point may have left the holder to ride on something else.
    private void SwitchPoints(bool on)
    {
        m_ReferencePointParent?.IsOn = on;
        foreach (var point in Bodies)
            point.Body.Object.IsOn = on;
    }

    private void TurnPoints(Quaternion turn)
    {
        var pivot = Transform.Position;
        foreach (var point in Bodies)
            point.transform.Position = pivot + turn * (point.transform.Position - pivot);
    }
}
