// The steps of the build that both kinds of soft body share.
public abstract partial class SoftBody
{
    /// <summary>Gives a body that was never set up for the free layout the least that it needs for it.</summary>
    private protected void CompleteFreeModeLists()
    {
        if (m_FreeModeBodyPositions is null)
            (m_FreeModeBodyPositions, m_FreeModeBodyRadii) = ([Vector3.Zero], [1]);
        if (m_FreeModeBodyKinematic?.Count != m_FreeModeBodyPositions.Count)
            m_FreeModeBodyKinematic = [.. new bool[m_FreeModeBodyPositions.Count]];
    }

    /// <summary>Makes the points and their springs, weighs them, and binds the vertices to them.</summary>
    private protected void Assemble(SoftLayout layout)
    {
        // Laid out upright, so that the springs' anchors are in the central body's own frame.
        var rotation = Transform.Rotation;
        Transform.Rotation = Quaternion.Identity;

        m_ReferencePoints = [];
        foreach (var plan in layout.Points)
            m_ReferencePoints.Add(plan is { } real ? AddReferencePoint(real) : ReferencePoint.Dummy);
        foreach (var (point, connected) in layout.Springs)
            AttachPoint(m_ReferencePoints[point], m_ReferencePoints[connected]);

        _bodies = [.. m_ReferencePoints.Where(point => !point.IsDummy)];
        m_CentralPoint = m_ReferencePoints[layout.CentralIndex];
        Center.Object.Name = $"{Object.Name} Central Ref Point";

        UpdateJoints();
        UpdateRotationLock();
        InitMass();
        SetupCollisions();
        BindVertices();

        TurnPoints(rotation);
        Center.Rotation = rotation;
    }

    private protected abstract ReferencePoint AddReferencePoint(PointPlan plan);

    private protected abstract void UpdateRotationLock();

    /// <summary>Hangs a point's object under the holder, at a position given in the soft body's own frame.</summary>
    private protected void Place(SceneObject point, Vector3 position)
    {
        point.Transform.SetParent(m_ReferencePointParent!.Transform);
        point.Transform.Position = Transform.ToWorld(position);
        point.Layer = Object.Layer;
    }

    private protected void Configure(Body3D body)
    {
        body.UsesGravity = m_UseGravity;
        body.Interpolation = m_Interpolation;
        body.CollisionDetection = m_CollisionDetectionMode;
        body.Locks |= AxisLocks.Rotation;
    }

    /// <summary>A spring of no length, anchored where the point starts, which pulls the pair back to how it began.</summary>
    private void AttachPoint(ReferencePoint point, ReferencePoint connected)
    {
        var anchor = point.transform.Position - connected.transform.Position;
        PhysicsSpring spring = connected.Body2D is { } flat
            ? new Spring2D { ConnectedBody = flat, ConnectedAnchor = anchor.XY }
            : new Spring3D { ConnectedBody = connected.Body3D, ConnectedAnchor = anchor };
        spring.CollidesWithConnected = m_CollideConnected;
        point.Body.Object.Add(spring);
    }

    private void InitMass()
    {
        float mass = m_MassStyle == MassStyle.Global ? m_Mass / _bodies.Length : m_Mass;
        foreach (var body in _bodies.Select(point => point.Body))
            (body.Mass, body.Drag, body.AngularDrag) = (mass, m_Drag, m_AngularDrag);
    }

    /// <summary>The points of one body overlap by design, and must not push each other apart.</summary>
    private void SetupCollisions()
    {
        PhysicsCollider[] shapes = [.. _bodies.Select(point => point.Shape).OfType<PhysicsCollider>()];
        for (int i = 0; i < shapes.Length; i++)
        {
            foreach (var earlier in shapes.AsSpan(0, i))
                shapes[i].Ignore(earlier);
        }
    }
}
