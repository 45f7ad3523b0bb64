public sealed partial class SoftMesh
{
    private const int TopPole = 1;

    // The template's bodies and colliders, in hierarchy order, that no point has taken yet.
    private Queue<Body3D> _rbs = [];
    private Queue<SphereCollider3D> _sphereColliders = [];

    private void Build()
    {
        CompleteFreeModeLists();
        var holder = this.ChildrenGet<ReferencePointsFolder>()?.Object;
        // Gathered while the holder is still a child, since a search from here would miss what
        // lies under it once it is detached.
        _rbs = new(this.ChildrenGets<Body3D>());

        // A jelly's trigger sphere comes first in its hierarchy, and would leave the last point without its radius.
        _sphereColliders = new(this.ChildrenGets<SphereCollider3D>().Where(sphere => !sphere.IsTrigger));
        if (FindFlaw(holder) is { } flaw)
        {
            Log.Error($"SoftMesh: {Object.Name} cannot be built: {flaw}.");
            holder.Off();
            return;
        }

        InitVertices();
        InitMesh();

        // Upright, like the layout that is about to be made in it.
        m_ReferencePointParent = holder!;
        m_ReferencePointParent.Transform.SetParent(null);
        m_ReferencePointParent.Transform.Rotation = Quaternion.Identity;
        Assemble(CreateRigidBodiesSphere(m_SourceMesh!.Bounds));
        // With 4 points to a ring, 15 bodies are taken; a sixteenth would still be in the queue,
        // and is turned off here. If none is left over, nothing happens.
        _rbs.LastOrDefault()?.Object.Off();

        if (Transform.Parent is { } parent)
            HangFrom(parent);
        // Replaces the rotation lock that Configure gave the outer points with the centre's own
        // locks, which UpdateRotationLock has settled during Assemble.
        foreach (var point in Bodies)
            point.Body3D!.Locks = m_CentralPoint!.Body3D!.Locks;
    }

    private string? FindFlaw(SceneObject? holder)
    {
        // Two poles and, between them, one ring fewer than m_RadiusPoints: 4 gives 2 + 3 * 4 = 14.
        // The centre needs a body too but takes no sphere, hence the two different limits below.
        int outerPoints = 2 + (m_RadiusPoints - 1) * m_RadiusPoints;
        return holder is null ? $"it has no {nameof(ReferencePointsFolder)}"
            : m_RadiusPoints < 1 ? "its rings have no points"
            : _rbs.Count <= outerPoints ? $"it has {_rbs.Count} bodies and needs {outerPoints + 1}"
            : _sphereColliders.Count < outerPoints ? $"it has {_sphereColliders.Count} sphere colliders and needs {outerPoints}"
            : null;
    }

    /// <summary>The central point, a pole, rings from top to bottom, and the other pole.</summary>
    private SoftLayout CreateRigidBodiesSphere(BoundingBox bounds)
    {
        int steps = m_RadiusPoints;
        float width = bounds.Size.X * m_MeshScale.X;
        float radius = width * m_SphereRadius;
        // At a scale of 1 the spheres end at the mesh's half width: width 2 and m_SphereRadius
        // 0.25 give a radius of 0.5 and a reach of 0.5, so 1 in all.
        var reach = m_SoftBodyScale * (width / 2 - radius);

        // The order fixes the indices that TieNeighbors counts on: for 4 steps, centre 0, top pole
        // 1, rings 2-5, 6-9 and 10-13, bottom pole 14.
        var layout = SoftLayout.Around(
            new PointPlan(m_SoftBodyPivotOffset, radius),
            from ring in Enumerable.Range(0, steps + 1)
            from spoke in Enumerable.Range(0, ring == 0 || ring == steps ? 1 : steps)
            let polar = MathF.SinCos(MathF.PI * ring / steps)
            let azimuth = MathF.SinCos(MathF.Tau * spoke / steps)
            let direction = new Vector3(polar.Sin * azimuth.Sin, polar.Cos, polar.Sin * azimuth.Cos)
            select new PointPlan(m_SoftBodyOffset + direction * reach, radius));
        if (m_AttachNeighbors)
            TieNeighbors(layout, steps);
        return layout;
    }

    private static void TieNeighbors(SoftLayout layout, int ringSize)
    {
        int bottomPole = layout.Points.Count - 1;
        for (int ring = TopPole + 1; ring < bottomPole; ring += ringSize)
        {
            for (int spoke = 0; spoke < ringSize; spoke++)
            {
                // The remainder closes the ring: with 4 points to a ring, 5 is tied to 2.
                layout.Tie(ring + spoke, ring + (spoke + 1) % ringSize);
                // Ties each point to the one above it. From the first ring the index falls to 1 or
                // below, as in 2 - 4 = -2, and Max turns that into the top pole.
                layout.Tie(ring + spoke, Math.Max(ring + spoke - ringSize, TopPole));
            }
        }

        for (int above = bottomPole - 1; above >= bottomPole - ringSize; above--)
            layout.Tie(above, bottomPole);
    }

    private protected override ReferencePoint AddReferencePoint(PointPlan plan)
    {
        var body = GetNextRigidbody();
        Place(body.Object, Quaternion.FromAngles(m_SoftBodyRotation) * plan.Position);
        Configure(body);

        // True for the first plan alone, since Assemble adds each point to the list after this
        // returns. Were the centre to take a sphere, the last outer point would find none when
        // there are just enough.
        bool isCentral = m_ReferencePoints!.Count == 0;
        if (!isCentral)
        {
            var collider = GetNextSphereCollider();
            (collider.Radius, collider.Surface) = (plan.Radius, m_PhysicsMaterial);
        }

        return new ReferencePoint(body);
    }

    private protected override void UpdateRotationLock()
    {
        var body = m_CentralPoint!.Body3D!;
        body.IsKinematic = m_Style == PhysicsStyle.Free ? m_FreeModeBodyKinematic![0] : m_CentralBodyKinematic;
        if (m_2DMode && body.Get<Body2D>() is { } flat)
        {
            flat.IsRotationLocked = m_LockRotationX;
            return;
        }

        // Assigned rather than added, so a rotation axis that is not locked here is freed from the
        // lock that Configure set.
        body.Locks = If(m_LockPositionX, AxisLocks.PositionX) | If(m_LockRotationX, AxisLocks.RotationX)
            | If(m_LockPositionY, AxisLocks.PositionY) | If(m_LockRotationY, AxisLocks.RotationY)
            | If(m_LockPositionZ, AxisLocks.PositionZ) | If(m_LockRotationZ, AxisLocks.RotationZ);

        static AxisLocks If(bool isLocked, AxisLocks axis) => isLocked ? axis : AxisLocks.None;
    }

    /// <summary>Lets the soft mesh's parent carry the central point, and any other that the physics does not move.</summary>
    private void HangFrom(Transform parent)
    {
        foreach (var point in Bodies)
        {
            if (point == m_CentralPoint || point.Body.IsKinematic)
                point.transform.SetParent(parent);
        }
    }

    /// <summary>
    /// Throws on an empty queue; FindFlaw has checked beforehand that there is a body for each
    /// planned point.
    /// </summary>
    private Body3D GetNextRigidbody() => _rbs.Dequeue();

    private SphereCollider3D GetNextSphereCollider() => _sphereColliders.Dequeue();
}
