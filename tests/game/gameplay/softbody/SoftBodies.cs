namespace Kelp.Tests;

/// <summary>Soft bodies to test, and ways to read them.</summary>
public static class SoftBodies
{
    public static GameplaySettings Settings => GameplaySettings.Instance;

    public static Sprite Picture(int width = 1, int height = 1) => new(Drawn.Unpainted(width * 100, height * 100), 100);

    /// <summary>One unit square and weightless.</summary>
    public static NativeSoftSprite Flat(Action<NativeSoftSprite>? tune = null)
    {
        var soft = new NativeSoftSprite { m_Sprite = Picture(), m_2DMode = true, m_GravityScale = 0, m_UseGravity = false };
        tune?.Invoke(soft);
        return soft;
    }

    /// <summary>With just the bodies and colliders that its rings need, unless told otherwise.</summary>
    public static Template Ball(SoftMesh soft, int? bodies = null, int? colliders = null)
    {
        int outerPoints = 2 + (soft.m_RadiusPoints - 1) * soft.m_RadiusPoints;
        var points = Enumerable.Range(0, bodies ?? outerPoints + 1).Select(i => Template.Of($"Point {i}")
            .With(i > 0 && i <= (colliders ?? int.MaxValue) ? [new Body3D(), new SphereCollider3D()] : [new Body3D()]));
        return Template.Of("Ball")
            .With(new MeshRenderer { Mesh = Shapes.Sphere() }, soft)
            .Holding(Template.Of("Points").With(new ReferencePointsFolder()).Holding(points));
    }

    public static Template Blob(SoftSprite soft) => Template.Of("Blob").With(new MeshRenderer(), soft);

    extension(TestLaunch launch)
    {
        /// <summary>Puts a soft sprite into the scene and runs the frame that builds it.</summary>
        public NativeSoftSprite Build(Action<NativeSoftSprite>? tune = null, Func<Template, Template>? place = null)
        {
            var soft = Flat(tune);
            Scenes.Add(place?.Invoke(Blob(soft)) ?? Blob(soft));
            launch.Step();
            return soft;
        }

        /// <summary>Leaves the points wherever the test puts them.</summary>
        public void StopPhysics() => Clock.PhysicsStep = 0;

        public void StepUntilFrameDivisibleBy(int n)
        {
            do
                launch.Step();
            while (Clock.FrameCount % n != 0);
        }
    }

    extension(SoftBody soft)
    {
        public Vector3 Middle => soft.CentralPoint!.transform.Position;

        public Vector3[] Places => [.. soft.Bodies.ToArray().Select(point => point.transform.Position)];

        public Mesh Shown => soft.Get<MeshRenderer>()!.Mesh!;

        /// <summary>Every spring as the indices of its ends, the lower first, in order.</summary>
        public string[] Ties =>
        [
            .. from point in soft.Bodies.ToArray()
               from spring in point.PointObject!.All<PhysicsSpring>()
               let partner = (PhysicsBody?)(spring as Spring2D)?.ConnectedBody ?? ((Spring3D)spring).ConnectedBody
               let near = soft.ReferencePoints!.IndexOf(point)
               let far = soft.ReferencePoints!.FindIndex(other => other.Body == partner)
               orderby Math.Min(near, far), Math.Max(near, far)
               select $"{Math.Min(near, far)}-{Math.Max(near, far)}",
        ];

        /// <summary>How far the point that is farthest from its rest is from it.</summary>
        public float Strain => soft.Bodies.ToArray().Max(point =>
            Vector3.Distance(point.transform.Position, soft.CentralPoint!.transform.ToWorld(point.InitialOffset)));

        public Transform Point(int index) => soft.ReferencePoints![index].transform;
    }
}
