/// <summary>The flat soft body: a picture on a grid of vertices. It is built when it starts.</summary>
public abstract partial class SoftSprite : SoftBody
{
    [Authored] public PhysicsStyle m_Style;
    [Authored] public Surface? m_PhysicsMaterial2D;
    [Authored] public Interpolation m_Interpolation2D;
    [Authored] public CollisionDetection m_CollisionDetectionMode2D;
    [Authored] public float m_GravityScale = 1;

    /// <summary>The object stays where it is put, instead of riding on the central body.</summary>
    [Authored] public bool m_ManualPositioning;

    /// <summary>Of the central body. The others never turn.</summary>
    [Authored] public bool m_LockRotation = true;

    [Authored] public int m_RadiusPoints = 8;
    [Authored] public int m_GridColumns = 4;
    [Authored] public int m_GridRows = 4;
    [Authored] public Vector2 m_SoftBodyScale = Vector2.One;
    [Authored] public float m_SoftBodyRotation;

    /// <summary>Shifts the outer points.</summary>
    [Authored] public Vector2 m_SoftBodyOffset;

    [Authored] public Vector2 m_CentralBodyOffset;

    /// <summary>Vertices along the shorter side of the picture.</summary>
    [Authored] public int m_VertexDensity = 10;

    /// <summary>Scales the picture and the layout with it.</summary>
    [Authored] public Vector2 m_SpriteScale = Vector2.One;

    [Authored] public float m_SpriteRotation;
    [Authored] public bool m_FlipX;
    [Authored] public bool m_FlipY;
    [Authored] public Color m_Color = Color.White;

    /// <summary>The jelly on the same object, to which the points report their contacts.</summary>
    public Jelly? owner;

    public GameplaySettings _gameData = null!;
    public Transform _transform = null!;

    public enum PhysicsStyle { Circle, Rectangle, Triangle, Grid, Free, Line }

    private protected override Vector3 RestOffsetScale => Transform.LocalScale with { Z = 1 };

    /// <summary>Where the central body sits within the picture, turned like the layout.</summary>
    private Vector3 CentralShift => Quaternion.AboutZ(m_SoftBodyRotation) * m_CentralBodyOffset.WithZ(0);

    public static bool IsTimeToUpdate(int n) => GameplaySettings.IsTimeToUpdate(n);

    public void SetPosition(Vector3 position, bool resetVelocity) => MovePoints(position, resetVelocity, resetSpin: true);

    public void AddForce(Vector2 force) => AddForce(force.WithZ(0), centralPointOnly: false);

    public void ReInitMaterial() => InitMaterial();

    /// <summary>Puts the body at rest, in its built shape, somewhere else.</summary>
    public void Reset(Vector3 position, Vector3 rotation)
    {
        Center.Place(position, Quaternion.FromAngles(rotation));
        foreach (var point in Bodies)
        {
            point.transform.Position = Center.ToWorld(point.InitialOffset);
            point.Stop(alsoSpin: true);
        }

        UpdateMesh();
        UpdateAttachPoints(CentralShift);
    }

    protected abstract BoundingBox GetSpriteBounds();

    protected abstract bool IsSpriteValid();

    protected abstract void InitMaterial();

    protected abstract bool IsSourceSpriteRotated();

    /// <summary>The picture's corners in texture coordinates.</summary>
    protected abstract void GetMinMaxTextureRect(out Vector2 min, out Vector2 max);

    protected override void OnCreated() =>
        (_transform, _gameData, owner) = (Transform, GameplaySettings.Instance, this.Get<Jelly>());

    protected override void OnStarted()
    {
        // The picture and the size are the level's, and everything below is built from them.
        owner?.DressSoftSprite();
        CompleteFreeModeLists();
        if (FindFlaw() is { } flaw)
        {
            Log.Error($"The soft sprite {Object.Name} cannot be built: {flaw}.");
            Enabled = false;
            return;
        }

        if (IsSpriteValid())
            InitMaterial();
        InitPicture();
        m_ReferencePointParent = SceneObject.Create($"{Object.Name} Reference Points");
        Assemble(LayOut());
    }

    protected override void OnFrame()
    {
        if (!IsBuilt)
            return;

        if (!m_ManualPositioning && IsTimeToUpdate(_gameData.updateSoftSpritePhysicsFrameDelay))
        {
            var offset = Quaternion.AboutZ(m_SoftBodyRotation) * (-m_CentralBodyOffset * _transform.LocalScale.XY).WithZ(0);
            _transform.Place(Center.ToWorld(offset), Center.Rotation);
        }

        UpdateMesh();
        UpdateAttachPoints(CentralShift);
    }

    private protected override Vector3 AttachmentScale(bool isSoftBody) => RestOffsetScale;

    private protected override ReferencePoint AddReferencePoint(PointPlan plan)
    {
        int index = m_ReferencePoints!.Count;
        var point = SceneObject.Create($"{Object.Name} Ref Point {index}", m_ReferencePointParent!.Transform);
        Place(point, Quaternion.AboutZ(m_SoftBodyRotation) * plan.Position);
        point.Add(new SoftSpriteReferencePoint { jellyOwner = owner, Index = index });
        return m_2DMode ? new ReferencePoint(AddBody2D(point, plan)) : new ReferencePoint(AddBody3D(point, plan));
    }

    private protected override void UpdateRotationLock()
    {
        m_CentralPoint!.Body2D?.IsRotationLocked = m_LockRotation;
        if (!m_LockRotation)
            m_CentralPoint.Body3D?.Locks &= ~AxisLocks.RotationZ;
        if (m_Style != PhysicsStyle.Free)
            m_CentralPoint.SetKinematic(m_CentralBodyKinematic);
    }

    private Body2D AddBody2D(SceneObject point, PointPlan plan)
    {
        point.Add(new CircleCollider2D { Radius = plan.Radius, Surface = m_PhysicsMaterial2D });
        return point.Add(new Body2D
        {
            IsKinematic = plan.IsKinematic,
            IsRotationLocked = true,
            GravityScale = m_GravityScale,
            Interpolation = m_Interpolation2D,
            CollisionDetection = m_CollisionDetectionMode2D,
        });
    }

    private Body3D AddBody3D(SceneObject point, PointPlan plan)
    {
        point.Add(new SphereCollider3D { Radius = plan.Radius, Surface = m_PhysicsMaterial });
        var body = new Body3D { IsKinematic = plan.IsKinematic, Locks = AxisLocks.PositionZ };
        Configure(body);
        return point.Add(body);
    }
}
