public abstract partial class SoftBody
{
    /// <summary>One of a soft body's points: a 2D body, a 3D body, or a dummy with neither.</summary>
    public sealed class ReferencePoint
    {
        private readonly Transform? m_Transform;
        private readonly Body2D? m_RigidBody2D;
        private readonly Body3D? m_RigidBody3D;
        private readonly CircleCollider2D? m_CircleCollider2D;
        private readonly SphereCollider3D? m_SphereCollider;
        private readonly bool m_IsDummy;
        private Vector3 m_InitialOffset;

        /// <summary>
        /// A null body gives a null transform, which the private constructor turns into a dummy.
        /// The collider is looked up once, here, so it must already be on the body.
        /// </summary>
        public ReferencePoint(Body2D? body)
            : this(body?.Transform) => (m_RigidBody2D, m_CircleCollider2D) = (body, body?.Get<CircleCollider2D>());

        public ReferencePoint(Body3D? body)
            : this(body?.Transform) => (m_RigidBody3D, m_SphereCollider) = (body, body?.Get<SphereCollider3D>());

        private ReferencePoint(Transform? place) => (m_Transform, m_IsDummy) = (place, place is null);

        /// <summary>
        /// A new object on each read, so dummies are told by IsDummy and not by comparing
        /// references.
        /// </summary>
        public static ReferencePoint Dummy => new(place: null);

        public Body2D? Body2D => m_RigidBody2D;

        public Body3D? Body3D => m_RigidBody3D;

        public CircleCollider2D? Collider2D => m_CircleCollider2D;

        public SphereCollider3D? Collider => m_SphereCollider;

        /// <summary>Where the point rests, in the central body's frame.</summary>
        public Vector3 InitialOffset { get => m_InitialOffset; set => m_InitialOffset = value; }

        public bool IsDummy => m_IsDummy;

        public SceneObject? PointObject => m_Transform?.Object;

        /// <summary>A dummy has none.</summary>
        public Transform transform => m_Transform!;

        /// <summary>
        /// 0 for a point with no circle or sphere collider; IsGrounded then probes at the point's
        /// own position, with no shift.
        /// </summary>
        public float Radius => Collider2D?.Radius ?? Collider?.Radius ?? 0;

        /// <summary>
        /// Null for a dummy despite its type, so a caller must have ruled dummies out, as
        /// SoftBody.Bodies does.
        /// </summary>
        internal PhysicsBody Body => (PhysicsBody?)Body2D ?? Body3D!;

        internal PhysicsCollider? Shape => (PhysicsCollider?)Collider2D ?? Collider;

        public void SetKinematic(bool state) => Body.IsKinematic = state;

        internal void Stop(bool alsoSpin)
        {
            // A point has at most one of the two bodies, so of each such pair of lines only the
            // one for its kind acts.
            Body2D?.Velocity = Vector2.Zero;
            Body3D?.Velocity = Vector3.Zero;
            if (!alsoSpin)
                return;

            Body2D?.AngularVelocity = 0;
            Body3D?.AngularVelocity = Vector3.Zero;
        }

        internal void AddForce(Vector3 force)
        {
            Body2D?.AddForce(force.XY);
            Body3D?.AddForce(force);
        }

        internal void AddForce(Vector3 force, Vector3 at)
        {
            Body2D?.AddForce(force.XY, at.XY);
            Body3D?.AddForce(force, at);
        }

        internal void WakeUp()
        {
            Body2D?.WakeUp();
            Body3D?.WakeUp();
        }

        internal bool Overlaps(LayerSet layers, Vector3 shift) => Body2D is null
            ? Physics3D.Overlaps(transform.Position + shift, Radius, layers)
            : Physics2D.Overlaps((transform.Position + shift).XY, Radius, layers);

        /// <summary>
        /// Reaches the springs on this point's own object, among them those that AttachPoint added
        /// with it as the first of the pair.
        /// </summary>
        internal void TuneSprings(float stiffness, float damping)
        {
            Body.Object.Gets<Spring2D>(spring => (spring.Frequency, spring.DampingRatio) = (stiffness, damping));
            Body.Object.Gets<Spring3D>(spring => (spring.Stiffness, spring.Damper) = (stiffness, damping));
        }

        internal void ScaleAbout(Vector3 pivot, float ratio)
        {
            // From 3, about a pivot at 1, a ratio of 2 gives 5.
            transform.Position = pivot + (transform.Position - pivot) * ratio;
            // Scaled along with the position, so that OffsetOf still reads a body at rest as
            // undeformed.
            InitialOffset *= ratio;
            Collider2D?.Radius *= ratio;
            Collider?.Radius *= ratio;
            // The anchors hold the distances at rest; left as they were, the springs would pull
            // the points back to the old size.
            Body.Object.Gets<Spring3D>(spring => spring.ConnectedAnchor *= ratio);
            Body.Object.Gets<Spring2D>(spring =>
            {
                spring.ConnectedAnchor *= ratio;
                spring.Frequency *= ratio;
            });
        }
    }
}
