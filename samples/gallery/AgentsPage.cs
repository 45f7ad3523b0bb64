/*
 * Builds the level about agents: a fenced pen where a hunter runs down prey, a face driven by
 * keys, two faces that watch the camera, and a camera to fly. Build puts it together from small
 * helpers that return templates. The hunt keeps going through one shared SpawnTrigger, which fires
 * at the start and again after a catch, so that the spawner beside it brings out a new prey.
 * Settings uses the same tag measures as the watchers' tags.
 */
namespace Kelp.Showcase;

/// <summary>A hunt in a pen, the keyboard agent in front of it, and a camera to fly round them.</summary>
internal static class AgentsPage
{
    private const float PenSize = 11;
    private const float PenMiddle = 6.5f;
    private const float TagHeight = 2.2f, TagSize = 0.42f;

    public static GeneralAISettings Settings() => Tags.AgentSettings(TagHeight, TagSize);

    public static IEnumerable<Template> Build()
    {
        var burrow = new SpawnTrigger();
        // The burrow must be the same instance that sits beside the spawner below, or a catch
        // would bring no new prey.
        var hunter = new Hunter { _speed = new(2.6f, 3.2f), _tickDelay = -1, _caught = { burrow.Fire } };
        return
        [
            FlyingCamera(),
            Stage.Ground(width: 200, depth: 200, Color.Hex(0xA5DB6B)),
            Template.Of("Units").With(new UnitHasher()),
            Template.Of("Pen").At(0, 0, PenMiddle).Holding(Enumerable.Range(0, 4).Select(Fence)).Holding(
                Blob("Hunter", Palette.Strawberry).At(-4, 0, 4)
                    .With(new CharacterMover { Height = 1.2f, Radius = 0.6f, Offset = new(0, 0.6f, 0) }, new Enemy(), hunter),
                Template.Of("Burrow")
                    .With(new TemplateSpawner { _templates = [Prey()] }, burrow)
                    .With(new DoActionOnStart { action = { burrow.Fire } })),
            Tags.Of("UnitHasher and MoveTowardsTargetState\nA CharacterMover chases, a Body3D flees", height: 0).At(0, 0, 17),
            Blob("Keyboard agent", Palette.Blueberry).At(0, 0, -3).Turned(y: 180).With(new SampleAI()),
            Watcher(new FaceToCamera()).At(-3.2f, 0, -3),
            Watcher(new LookAtCamera()).At(3.2f, 0, -3),
            Keys(),
        ];
    }

    /// <summary>The body stays level, so that pushing it ahead does not push it into the ground.</summary>
    private static Template FlyingCamera()
    {
        var camera = Stage.Camera(Vector3.Zero, pitch: 45).With(new DepthTexture());
        camera.Object.First<Camera>()!.FieldOfView = 42;
        return Template.Of("Camera body").At(0, 22, -19.5f)
            .With(new Body3D { UsesGravity = false, Drag = 4, Interpolation = Interpolation.BetweenSteps })
            .With(new SphereCollider3D(), new CameraMove { m_MovementForce = 25 })
            .Holding(camera);
    }

    /// <summary>
    /// The holder stands in the pen's middle and turns by 0, 90, 180 or 270 degrees, so one rail
    /// 5.5 ahead serves for four sides. The 0.2 sideways is half a rail's thickness: a rail runs
    /// from -5.3 to 5.7, from the inner face of one neighbour to the outer face of the other, and
    /// so the corners close without overlap.
    /// </summary>
    private static Template Fence(int side) => Template.Of("Fence").Turned(y: side * 90).Holding(
        Stage.Solid("Rail", Shapes.Cube(), Palette.Oak.Main).At(0.2f, 0.3f, PenSize / 2).Scaled(PenSize, 0.6f, 0.4f)
            .With(new BoxCollider3D { Size = new(1, 6, 1) }));

    private static Template Prey()
    {
        // Nothing here starts the puff by hand, so it has to play as soon as it is enabled. One
        // health point against the hunter's one point of damage makes the first catch fatal.
        var puff = Effects.Sparkles(radius: 0.9f);
        puff.PlaysWhenEnabled = true;
        return Blob("Prey", Palette.Pearl)
            .With(new Body3D { Locks = AxisLocks.Rotation }, new SphereCollider3D { Radius = 0.6f, Offset = new(0, 0.6f, 0) })
            .With(new Enemy(), new Prey { _speed = new(3, 3.6f) })
            .With(new RandomSwiftApplier { _amplitude = 2, _axes = new(1, 0, 1) })
            .With(new Health { _maxPoints = 1, _deathEffect = Template.Of("Puff").With(puff, new Lifetimer()) });
    }

    private static Template Blob(string name, Swatch colors) => Template.Of(name).Holding(Head(colors));

    /// <summary>
    /// The gaze script goes on the head and not on the holder, so the tag does not turn with it.
    /// </summary>
    private static Template Watcher(Script gaze) =>
        Template.Of("Watcher").Holding(Head(Palette.Lemon).With(gaze), Tags.Of(gaze.GetType().Name, TagHeight, TagSize));

    private static Template Head(Swatch colors) => Stage.Face(colors.Main).At(0, 0.6f).Scaled(1.2f);

    private static Template Keys()
    {
        string[] lines =
        [
            "SampleAI",
            $"{Exhibit.Keyed(Key.O, "idle to run")}      {Exhibit.Keyed(Key.I, "run to idle")}      " +
            $"{Exhibit.Keyed(Key.Y, "run to rush")}      {Exhibit.Keyed(Key.Q, "rush to run")}",
            "CameraMove: the arrow keys fly the camera",
        ];
        var label = new TextLabel { Text = string.Join('\n', lines), FontSize = 32 };
        return Widgets.Canvas("Keys", CanvasOrder.Hud).Holding(Template.Of("Strip").At(0, -680)
            .With(new UiBox { Size = new(1040, 180) }, new UiRoundedImage { Color = Palette.Scrim })
            .Holding(Widgets.Text(label, width: 1000)));
    }
}
