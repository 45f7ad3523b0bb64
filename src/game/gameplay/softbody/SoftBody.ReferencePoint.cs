public abstract partial class SoftBody
{
    /// <summary>One of a soft body's points: a 2D body, a 3D body, or a dummy with neither.</summary>
    public sealed class ReferencePoint
    {
        public ReferencePoint(Body2D? body) => (Body2D, Collider2D) = (body, body?.Get<CircleCollider2D>());

        public ReferencePoint(Body3D? body) => (Body3D, Collider) = (body, body?.Get<SphereCollider3D>());

        public static ReferencePoint Dummy => new((Body2D?)null);

        public Body2D? Body2D { get; }

        public Body3D? Body3D { get; }

        public CircleCollider2D? Collider2D { get; }

        public SphereCollider3D? Collider { get; }

        /// <summary>Where the point rests, in the central body's frame.</summary>
        public Vector3 InitialOffset { get; set; }

        public bool IsDummy => Body2D is null && Body3D is null;

        public SceneObject? PointObject => IsDummy ? null : Body.Object;

        /// <summary>A dummy has none.</summary>
        public Transform transform => PointObject?.Transform!;

        public float Radius => Collider2D?.Radius ?? Collider?.Radius ?? 0;

        internal PhysicsBody Body => (PhysicsBody?)Body2D ?? Body3D!;

        internal PhysicsCollider? Shape => (PhysicsCollider?)Collider2D ?? Collider;

        public void SetKinematic(bool state) => Body.IsKinematic = state;

        internal void Stop(bool alsoSpin)
        {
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

        internal void TuneSprings(float stiffness, float damping)
        {
            Body.Object.Gets<Spring2D>(spring => (spring.Frequency, spring.DampingRatio) = (stiffness, damping));
            Body.Object.Gets<Spring3D>(spring => (spring.Stiffness, spring.Damper) = (stiffness, damping));
        }

        internal void ScaleAbout(Vector3 pivot, float ratio)
        {
            transform.Position = pivot + (transform.Position - pivot) * ratio;
            InitialOffset *= ratio;
            Collider2D?.Radius *= ratio;
            Collider?.Radius *= ratio;
            Body.Object.Gets<Spring3D>(spring => spring.ConnectedAnchor *= ratio);
            Body.Object.Gets<Spring2D>(spring =>
            {
                spring.ConnectedAnchor *= ratio;
                spring.Frequency *= ratio;
            });
        }
    }
}
