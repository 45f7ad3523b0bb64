/*
 * Builds three plates, each with a dispenser that drops jellies on it, and the settings that hold
 * the jelly templates and materials. Build lays out the scene through Plate, while Settings makes
 * four sizes of jelly through Of, which joins a skin, a SoftMesh, a face and the physics points
 * from Points. The components refer to one another by instance, so they are created first, wired
 * up, and then put on their templates.
 */
namespace Kelp.Showcase;

/// <summary>Solid jellies, the settings that make the game use them, and plates for them to land on.</summary>
internal static class MeshJellies
{
    private const int Plates = 3;
    private const int PlateOrder = -1;
    private const int FaceOrder = 1;
    private const float PlateSpacing = 2.9f;
    private const float DropHeight = 4.3f;
    private const int Rings = 4;
    /// <summary>
    /// With 4 rings this is 2 + 3 * 4 = 14. The body gets the same Rings as m_RadiusPoints, so the
    /// two change together.
    /// </summary>
    private const int OuterPoints = 2 + (Rings - 1) * Rings;

    private static readonly Vector3 PlateSize = new(2.5f, 0.6f, 2.5f);

    public static GameplaySettings Settings() => new()
    {
        spriteSet = new() { sprites = [SoftArt.Skin] },
        jellySettings = new()
        {
            jellyTemplates = [Of(size: 1.5f), Of(size: 1.7f), Of(size: 1.9f), Of(size: 2.1f)],
            materials = [.. JellyArt.Levels.Select(look => Stage.Lit(look.Colors.Main))],
            _spriteScales = [1],
        },
        softMesh = new() { delayFromJellyStartToModifyFrames = 4 },
        spawnGrowAnimation = true,
        spawnAnimationDuration = 0.4f,
        surfacesShakingAmplitude = new(6, 9),
    };

    public static IEnumerable<Template> Build()
    {
        // The view is level but from 6.2 up, which puts the plates low in the picture and leaves
        // the upper part to the cards.
        var (camera, sun) = (Stage.Camera(new Vector3(0, 6.2f, -14.8f), pitch: 0), Stage.Sun());
        // Keeps the flat jellies out of this view, since they have a layer and a camera of their
        // own.
        camera.Object.First<Camera>()!.Layers = LayerSet.Of(Layers.Default);
        sun.Object.First<Light>()!.Ambient = 0.8f;
        return
        [
            camera,

            // From high up, so that the shadows stay on the plates.
            sun.Turned(x: 72),
            Stage.Ground(width: 20, depth: 14, Palette.Candy.Light).At(0, -PlateSize.Y),
            .. Enumerable.Range(0, Plates).Select(Plate),
        ];
    }

    /// <summary>Only the look of it rocks. Its collider stays level, or the jelly would be tossed off.</summary>
    private static Template Plate(int index)
    {
        // This one instance goes both on the Number object and to the dispenser, which redraws it
        // at each drop.
        var number = new JellyLevelToNumberLabel();
        // The slab fills the heights from -0.6 to 0. Jellies therefore land at 0, and the ground,
        // laid at -0.6, meets the underside.
        var look = Template.Of("Look").At(0, -PlateSize.Y / 2).Holding(
            Template.Of("Slab").Scaled(PlateSize.X, PlateSize.Y, PlateSize.Z)
                .With(new MeshRenderer { Mesh = Shapes.Cube(), Material = Stage.Lit(Palette.Iris.Bright), Order = PlateOrder }),
            Template.Of("Number").At(0, 0, -PlateSize.Z / 2).With(new TextLabel { FontSize = 0.5f }, number));
        // Stepping by the number of plates through the dispenser's nine levels keeps the plates
        // apart: the first shows 0, 3, 6 and then 0 again, the second 1, 4, 7.
        var dispenser = new JellyDispenser { _level = index, _levelStep = Plates, _firstAfter = 0.3f + index, _label = number };

        // Centres the row on x = 0, with plates at -2.9, 0 and 2.9. The 2f keeps the half step
        // that an even number of plates would need.
        return Template.Of("Plate").At((index - (Plates - 1) / 2f) * PlateSpacing, 0)
            .With(new BoxCollider3D { Size = PlateSize, Offset = look.Transform.LocalPosition })
            .With(new ShakingSurface { _target = look.Transform })
            .Holding(look, Template.Of("Dispenser").At(0, DropHeight).With(dispenser));
    }

    /// <summary>
    /// Returns the component and not the template, because the settings take a Jelly; With has put
    /// it on its object by then. The size scales mesh and face alike.
    /// </summary>
    private static Jelly Of(float size)
    {
        var skin = new MeshRenderer { Mesh = Shapes.Sphere(), CastsShadow = true };
        var trigger = new SphereCollider3D { IsTrigger = true };
        var splash = Effects.Splash(size / 2);
        splash.Spin = 360;
        // Kept in an array, since the body must attach to the same objects that the jelly holds.
        Template[] face = [.. Face(size)];
        var body = new SoftMesh
        {
            m_AttachPoints = [.. face.Select(feature => feature.Transform)],
            m_MeshScale = new(size),
            m_RadiusPoints = Rings,
            m_Stiffness = 55,
            m_DampingRatio = 0.8f,
            m_Drag = 0.3f,
            m_AttachNeighbors = true,
            m_Interpolation = Interpolation.BetweenSteps,
            m_LockRotationX = true,
            m_LockRotationY = true,
            m_LockRotationZ = true,
        };
        var jelly = new Jelly { SoftMesh = body, _meshRenderer = skin, _triggerCollider = trigger, _blobFX = splash };

        Template.Of("Jelly")
            .With(skin, trigger, body, jelly, new JellyVertexOptimisation { _softMesh = body, _jelly = jelly })
            .Holding(face)
            .Holding(
                Points(),
                Template.Of("Splash").With(splash, new SetPSMaterialFromParent { _me = splash, _from = skin, _jelly = jelly }));
        return jelly;
    }

    /// <summary>
    /// Offsets are shares of the size: at 1.5 the eyes sit at x -0.21 and 0.21, y 0.3 and z -0.63.
    /// Negative z is the side towards the camera.
    /// </summary>
    private static IEnumerable<Template> Face(float size) =>
    [
        Props.Picture(SoftArt.Eye, FaceOrder).At(new Vector3(-0.14f, 0.2f, -0.42f) * size).Scaled(0.65f * size),
        Props.Picture(SoftArt.Eye, FaceOrder).At(new Vector3(0.14f, 0.2f, -0.42f) * size).Scaled(0.65f * size),
        Props.Picture(SoftArt.Gloss, FaceOrder).At(new Vector3(-0.22f, 0.38f, -0.2f) * size).Turned(z: 30).Scaled(0.5f * size),
    ];

    private static Template Points()
    {
        var center = new Body3D();
        // An array, so that the ability added to its last entry ends up on the very point that is
        // held below.
        Template[] outer = [.. Enumerable.Range(0, OuterPoints).Select(_ => OuterPoint())];

        // A surface feels the points, not the jelly. The last is the bottom pole, which lands first since nothing turns.
        outer[^1].With(new BallShakeSurfaceAbility());
        return Template.Of("Points").With(new ReferencePointsFolder())
            .Holding(Template.Of("Center").With(center, new SoftMeshCentralPoint { _rb = center }))
            .Holding(outer);
    }

    private static Template OuterPoint()
    {
        var body = new Body3D();
        return Template.Of("Point").With(body, new SphereCollider3D(), new SoftMeshReferencePoint { _rb = body });
    }
}
