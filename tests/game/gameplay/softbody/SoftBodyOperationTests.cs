/*
 * Runs the operations of a soft body, such as pushing, moving, turning, scaling, retuning and
 * resetting, and checks that its ring of points keeps its shape around the centre. Most tests run
 * for three kinds of body, so that sprites on 2D bodies, sprites on 3D bodies and meshes are held
 * to the same results. Bodies are built without gravity, which means that a motion comes from what
 * the test applied. Results are read from the points rather than from the drawn picture, except
 * where the mesh itself is checked.
 */
using static Kelp.Tests.SoftBodies;

namespace Kelp.Tests;

public sealed class SoftBodyOperationTests : IDisposable
{
    private readonly TestLaunch _launch = Framework.Launch();

    public enum Kind { Sprite, SpriteOn3DBodies, Mesh }

    public static TheoryData<Kind> Kinds => [.. Enum.GetValues<Kind>()];

    public void Dispose() => _launch.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_force_pushes_every_free_point_for_one_step_and_a_move_keeps_the_shape(Kind kind)
    {
        var soft = Build(kind);

        soft.AddForce(Vector3.Right * 50, centralPointOnly: false);
        soft.AddForceAtPosition(Vector3.Up * 100, soft.Middle);
        _launch.Play(0.5f);
        // A force of 50 leaves a speed of 1 and one of 100 a speed of 2. Had they acted for longer
        // than one step, half a second would have given far more.
        Assert.All(soft.Bodies.ToArray(), point => AssertNear(new(1, 2, 0), point.Body.Motion, within: 0.02f));

        var target = new Vector3(-7.3f, 1.1f, 0);
        (soft as SoftSprite)?.SetPosition(target, resetVelocity: true);
        (soft as SoftMesh)?.SetPosition(target, resetVelocity: true, resetAngularVelocity: true);
        Assert.Equal(target, soft.Middle);
        _launch.Play(0.5f);
        // The earlier speed of (1, 2) would have carried the body half a unit right and one up by
        // now, so the reset must have cleared it.
        AssertNear(target, soft.Transform.Position, within: 0.01f);
        Assert.InRange(soft.Strain, 0, 0.01f);

        soft.SetKinematic(true, centralPointOnly: true);
        Assert.Equal([soft.CentralPoint!], soft.ReferencePoints!.Where(point => point.Body.IsKinematic));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_turned_and_scaled_body_stays_so(Kind kind)
    {
        var hat = Toys.Put("Hat", 0, 1).Transform;
        var soft = Build(kind);
        soft.AddAttachPoint(hat);
        var before = soft.Places;

        soft.Rotate(90);
        soft.Scale(2, scaleAttachedObjects: false);
        _launch.Play(1);

        // A point at (0, 1) goes to (-1, 0) by the turn and to (-2, 0) by the scale. The hat,
        // attached at (0, 1), takes the same path.
        Assert.All(before.Zip(soft.Places), pair => AssertNear(Quaternion.AboutZ(90) * pair.First * 2, pair.Second, 0.01f));
        Assert.Equal(0.5f, soft.ReferencePoints![1].Radius, 1e-4f);
        AssertNear(new(-2, 0, 0), hat.Position, within: 0.02f);
        // Scaling moves an attached object outwards but, as asked, leaves its own size alone.
        AssertNear(Vector3.One, hat.Scale);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Retuned_springs_sag_less(Kind kind)
    {
        var soft = Build(kind);
        // The centre is pinned, so the force below stretches the springs instead of carrying the
        // whole body away.
        soft.SetKinematic(true, centralPointOnly: true);
        float slack = Sag();

        (soft.m_Stiffness, soft.m_DampingRatio) = (soft.m_Stiffness * 10, 1);
        // Springs that already exist take over the new stiffness and damping only through this
        // call.
        soft.UpdateJoints();

        // Ten times the stiffness must cut the sag to a fifth or less. The lower bound makes sure
        // that the body was pulled at all.
        Assert.InRange(Sag(), 1e-6f, slack / 5);

        float Sag()
        {
            soft.Bodies.ToArray().ForEach(point => point.Body.Drag = 10);
            for (int i = 0; i < 300; i++)
            {
                // A force lasts for one step, so a steady pull has to be added again in each frame
                // until the drag has settled the points.
                soft.AddForce(Vector3.Down, centralPointOnly: false);
                _launch.Step();
            }

            return soft.Strain;
        }
    }

    [Fact]
    public void A_reset_puts_a_flying_squashed_sprite_to_rest_elsewhere()
    {
        var soft = _launch.Build();
        soft.AddForce(new Vector2(100, 0));
        soft.Point(1).Position += Vector3.Up;
        _launch.Step(3);

        soft.Reset(new(4, 4, 0), rotation: new(0, 0, 90));
        // Checked before another frame runs: the reset itself restores the picture to one unit.
        AssertNear(new(1, 1, 0), soft.Shown.Bounds.Size);
        _launch.Play(1);

        // Point 1 rests 0.25 to the right of the centre, and the turn by 90 degrees puts it 0.25
        // above. It is still there after a second, so no speed was left.
        AssertNear(new(4, 4.25f, 0), soft.Point(1).Position, within: 0.01f);
    }

    [Fact]
    public void A_sprite_moved_before_its_build_is_built_there_and_a_camera_follows_it()
    {
        var soft = Flat(soft => soft.m_ManualPositioning = true);
        Scenes.Add(Blob(soft));
        var camera = Toys.Put("Camera", 0, 0, new JellyCameraFollow { m_FollowSprite = soft }).Transform;
        camera.Position = new(0, 0, -10);

        // The body has no points yet, so the position has to be kept until the build in the next
        // frame.
        soft.SetPosition(new(1, 2, 0), resetVelocity: true);
        _launch.Step();
        Assert.Equal(new Vector3(1, 2, -10), camera.Position);

        soft.SetPosition(new(3, 4, 0), resetVelocity: true);
        _launch.Step();
        Assert.Equal(new Vector3(3, 4, -10), camera.Position);
        // Under manual positioning the object stays where it was built, while the camera follows
        // the body to (3, 4) and keeps its own depth.
        Assert.Equal(new Vector3(1, 2, 0), soft.Transform.Position);
    }

    private SoftBody Build(Kind kind)
    {
        if (kind != Kind.Mesh)
            return _launch.Build(soft => soft.m_2DMode = kind == Kind.Sprite);

        // Gravity and rotation are off so that a mesh can meet the same numbers as the sprites. No
        // frame is run here, and yet the tests use its points at once.
        var mesh = new SoftMesh { m_UseGravity = false, m_LockRotationX = true, m_LockRotationY = true, m_LockRotationZ = true };
        Scenes.Add(Ball(mesh));
        return mesh;
    }
}
