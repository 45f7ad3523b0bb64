/// <summary>
/// The solid soft body: a sphere of points that deforms any mesh. It is built when it is created, from bodies and
/// colliders that its template already carries. It reports no contacts, so jellies made of it never merge.
/// </summary>
public sealed partial class SoftMesh : SoftBody
{
    /// <summary>Only <see cref="PhysicsStyle.Free"/> makes a difference: the layout is always a sphere.</summary>
    [Authored] public PhysicsStyle m_Style = PhysicsStyle.Cube;

    /// <summary>While false, the object and its mesh stop following the points.</summary>
    [Authored] public bool canUpdate = true;

    /// <summary>The shape to deform. Without one, the renderer's mesh is taken.</summary>
    [Authored] public Mesh? m_SourceMesh;

    [Authored] public bool m_LockRotationX, m_LockRotationY, m_LockRotationZ;
    [Authored] public bool m_LockPositionX, m_LockPositionY, m_LockPositionZ;

    /// <summary>The points on each ring, and the steps from pole to pole.</summary>
    [Authored] public int m_RadiusPoints = 4;

    [Authored] public Vector3 m_SoftBodyScale = Vector3.One;

    /// <summary>Shifts the outer points.</summary>
    [Authored] public Vector3 m_SoftBodyOffset;

    /// <summary>Where the central point lies.</summary>
    [Authored] public Vector3 m_SoftBodyPivotOffset;

    [Authored] public Vector3 m_SoftBodyRotation;
    [Authored] public Vector3 m_MeshScale = Vector3.One;
    [Authored] public bool m_RecalculateNormals = true;

    /// <summary>Brakes every point hard, to calm a jelly that is held or growing.</summary>
    [Authored] public bool isLerpVelocityToZero;

    private GameplaySettings.SoftMeshData _data = null!;
    private Mesh m_Mesh = null!;
    private bool _canOptimizeFrames;
    private float _timeOfStart;

    public enum PhysicsStyle { Circle, Sphere, Rectangle, Cube, Triangle, Pyramid, Free }

    private protected override Vector3 RestOffsetScale => Vector3.One;

    private bool IsAtRest => _canOptimizeFrames
        && Clock.Time - _timeOfStart > _data.delayFromJellyStartToModifyFrames
        && KMath.Round(m_CentralPoint!.Body3D!.Velocity.Length()) == 0;

    public bool IsMeshValid() => m_SourceMesh is not null;

    public void SetPosition(Vector3 position, bool resetVelocity, bool resetAngularVelocity) =>
        MovePoints(position, resetVelocity, resetAngularVelocity);

    public void AddTorque(Vector3 torque, bool centralPointOnly)
    {
        foreach (var point in Choose(centralPointOnly))
            point.Body3D!.AddTorque(torque);
    }

    /// <summary>After a delay, lets the body skip every other frame while it lies still.</summary>
    public void StartOptimizeFrames() => (_canOptimizeFrames, _timeOfStart) = (true, Clock.Time);

    /// <summary>Makes the mesh anew from its source, and takes the body's present shape as the one at rest.</summary>
    public void RefreshMesh()
    {
        InitVertices();
        InitMesh();
        if (!IsBuilt)
            return;

        BindVertices();
        UpdateMesh();
    }

    protected override void OnCreated()
    {
        (_timeOfStart, _data) = (Clock.Time, SettingsFacade._gameData.softMesh);
        m_SourceMesh ??= this.Get<MeshRenderer>()?.Mesh;
        if (IsMeshValid())
            Build();
        else
            Log.Warning($"SoftMesh: {Object.Name} does not have a valid mesh");
    }

    protected override void OnFrame()
    {
        if (!IsBuilt || (IsAtRest && Clock.FrameCount % 2 == 1))
            return;

        if (isLerpVelocityToZero)
            Brake();
        if (!canUpdate)
            return;

        Transform.Place(Center.Position, Center.Rotation);
        UpdateMesh();
    }

    // The central body may have brought the template's scale along, which then must not count twice.
    private protected override Vector3 AttachmentScale(bool isSoftBody) =>
        isSoftBody ? Vector3.One : Transform.Scale / Center.Scale;

    // The central body is among the points too, and so is braked twice.
    private void Brake()
    {
        m_CentralPoint!.Body3D!.Velocity /= _data.velocityToZeroDevider;
        foreach (var point in Bodies)
            point.Body3D!.Velocity /= _data.velocityToZeroDevider;
    }

    private void InitVertices()
    {
        m_Vertices = [.. m_SourceMesh!.Vertices.ToArray().Select(vertex => vertex * m_MeshScale)];
        m_InitialVertexPositions = [.. m_Vertices];
    }

    private void InitMesh()
    {
        this.Get<MeshRenderer>(canBeNull: false)!.Mesh = m_Mesh = new Mesh
        {
            Name = $"{Object.Name} SoftMesh",
            Vertices = m_Vertices,
            TexCoords = m_SourceMesh!.TexCoords,
            SecondTexCoords = m_SourceMesh.SecondTexCoords,
            SubMeshes = m_SourceMesh.SubMeshes,
            Colors = m_SourceMesh.Colors,
            Normals = m_SourceMesh.Normals,
        };
        m_Mesh.RecalculateBounds();
    }

    private void UpdateMesh()
    {
        if (!Deform(shift: Vector3.Zero))
            return;

        m_Mesh.Vertices = m_Vertices;
        m_Mesh.RecalculateBounds();
        if (m_RecalculateNormals)
            m_Mesh.RecalculateNormals();
        UpdateAttachPoints(shift: Vector3.Zero);
    }
}
