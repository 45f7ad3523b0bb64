/*
 * Puts the runner game together: framework, runner, health bar, course, cameras and screen. Build
 * first makes what several parts must share, namely the level, the health, the aura and the wind,
 * and then passes the same instances to each. Game states then drive the play: Pilot starts the
 * legs when the game runs, the toggler shows the wind, and the viewpoints raise their priorities
 * in turn.
 */
namespace Kelp.Showcase;

/// <summary>A jelly runs down a track to the finish. This file holds the runner and the cameras that watch it.</summary>
internal static class RunnerScene
{
    private const float Radius = 0.55f;

    /// <summary>
    /// The win window waits 2 seconds, which leaves room for Pilot's run-out of 0.7 seconds and its
    /// turn of 0.5.
    /// </summary>
    public static GameDefinition Game { get; } =
        Sample.GameOf(Build, (nameof(UISettings), () => new UISettings { winWindowOpenDelay = 2 }));

    private static IEnumerable<Template> Build()
    {
        var level = new Level { _sceneNumber = 1 };
        // Shared by the runner, which carries it, and the gauge, which shows it. Death splashes
        // twice as wide as a hit.
        var health = new Health { _maxPoints = 100, _hitEffect = Splash(Radius), _deathEffect = Splash(2 * Radius) };
        // Held by the runner so that it moves along, and switched by the course: on at the magnet,
        // off at the volume behind the last pulled coins.
        var aura = Aura();
        var wind = Wind();
        // The toggler has an object of its own, because the wind it shows starts hidden. Among the
        // viewpoints, the chase view must keep its CameraShaker, as Hazard looks one up and uses
        // it without a null check. Its height of 5 also lets it pass under the arches, whose beams
        // begin at 5.6.
        return
        [
            Template.Of("Framework").With(new GameStateMachine(), new GameProgressionDatabase(), level, new SceneLoader()),
            Template.Of("Switches").With(new GameStateActivityToggler { _onRunning = [wind.Object] }),
            Runner(health).Holding(aura),
            Gauge(health),
            RunnerTrack.Build(),
            RunnerCourse.Build(level, aura.Object),
            Stage.Sun(),
            Stage.Camera(Vector3.Zero, pitch: 0).With(new CameraRig { BlendSeconds = 1.2f }),
            .. Viewpoints(),
            wind,
            .. RunnerHud.Build(),
        ];
    }

    private static Template Splash(float radius)
    {
        var drops = Effects.Splash(radius);
        drops.Material = new Material { Texture = EffectArt.Droplet.Texture, Color = Palette.Soda.Main };
        // Plays as soon as the splash appears, and the Lifetimer on the parent clears both away.
        drops.PlaysWhenEnabled = true;
        return Template.Of("Splash").With(new Lifetimer()).Holding(Template.Of("Drops").At(0, Radius, 1.5f).With(drops));
    }

    private static Template Runner(Health health)
    {
        // Disabled until Pilot enables it when the game runs, so the runner waits at the start.
        var legs = new PlayerMovement { _speed = 8, Enabled = false };
        // The reach equals Lane, so steering as far as it goes lines the runner up with the things
        // at the sides. At speed 8, a run-out of 0.7 seconds ends about 5.6 past the line, short
        // of the confetti at 7.
        var pilot = new Pilot { _legs = legs, _sidewaysSpeed = 7, _reach = RunnerTrack.Lane, _runOut = 0.7f };
        // Goes on the face and not on the runner itself, whose position Pilot and the legs change.
        // The collider therefore stays down while the face bounces.
        var bounce = new MovementAnimation
        {
            _isLocal = true,
            _isRelative = true,
            _endPoint = new(0, 0.35f, 0),
            duration = 0.2f,
            _ease = Ease.OutQuad,
            _loops = -1,
        };
        return Template.Of("Runner")
            .With(new Player(), health, pilot, legs, new CollectablesPicker())
            .With(new SphereCollider3D { IsTrigger = true, Radius = Radius, Offset = new(0, Radius, 0) })
            .Holding(Stage.Face(Palette.Soda.Bright).At(0, Radius).Scaled(2 * Radius).With(bounce));
    }

    /// <summary>A ring round the runner's feet, for as long as it draws coins.</summary>
    private static Template Aura() => Template.Of("Aura").Turned(x: 90).Scaled(1.5f).Hidden()
        .With(new SpriteRenderer { Sprite = EffectArt.Ring, Color = Palette.Danger, Order = RunnerTrack.MarkingOrder })
        .With(new ScaleAnimation { to = 2.1f, duration = 0.25f, _loops = -1 });

    /// <summary>The health bar. It is hooked to the runner, and so does not bounce with it.</summary>
    private static Template Gauge(Health health)
    {
        // Three parts use this image: the Fill template draws it, while the slider and the health
        // bar work on it. Its order is one above the dark backing, which would otherwise cover it.
        var fill = new UiImage { Order = DrawOrder.Effects + 1 };
        // The keys are shares of full health. After the crates, 65 of 100 points give 0.65, just
        // past yellow; at 0.2 the bar is at its danger color.
        var colors = new Gradient((0.2f, Palette.Danger), (0.6f, Palette.Lemon.Main), (1, Palette.Lime.Main));
        // The hook updates after the frame, when Pilot has already steered in OnFrame, so the bar
        // does not trail behind the runner.
        return Template.Of("Health bar").At(0, 1.75f)
            .With(new PlayerHook { _updateType = UpdateType.AfterFrame }, new SwitchOff { _on = SwitchOff.GameState.GameFinish })
            .With(new UiSlider { Fill = fill }, new HealthBar { targetHealth = health, fill = fill, gradient = colors })
            .With(new UiBox { Size = new(1.3f, 0.22f) }, new UiImage { Color = Palette.Outline, Order = DrawOrder.Effects })
            .Holding(Template.Of("Fill").With(new UiBox { Size = new(1.22f, 0.14f) }, fill));
    }

    /// <summary>Each takes over from the last: the whole course, the start, the run, and the winner from close by.</summary>
    private static IEnumerable<Template> Viewpoints() =>
    [
        Template.Of("Overview").At(0, 16, -18).Turned(x: 24).With(new Viewpoint { Priority = 1 }),
        Template.Of("Start view").At(0, 3.4f, -7).Turned(x: 10)
            .With(new Viewpoint(), new SetCameraPriorityAfter { _priority = 2, _after = 0.6f }),
        Template.Of("Chase view").Turned(x: 15).With(
            new Viewpoint { FollowOffset = new(0, 5, -8.5f) },
            new ViewpointNoise(),
            new CameraShaker(),
            new PlayerCameraMark(),
            new CameraPlayerAutoFollow { _follow = true },
            new SetCameraPriorityOnGameRun { _priority = 3 }),
        Template.Of("Winner's view").With(
            new Viewpoint { FollowOffset = new(0.6f, 1.5f, -6) },
            new CameraPlayerAutoFollow { _follow = true, _lookAt = true },
            new SetCameraPriorityOnGameWin { _priority = 4 }),
    ];

    /// <summary>
    /// Loops and plays when enabled, so showing or hiding the object is all the control it needs.
    /// It rides with the camera, 2 ahead and 0.3 up.
    /// </summary>
    private static Template Wind() => Template.Of("Wind").Hidden().With(
        new ParticleEffect
        {
            Order = DrawOrder.Effects,
            Material = new Material { Texture = EffectArt.Glow.Texture, Color = Color.White.Faded(0.8f) },
            Count = 30,
            ShapeRadius = 0.45f,
            Speed = new(1.2f, 2.4f),
            Size = new(0.02f, 0.04f),
            EndScale = 2,
            Loops = true,
            PlaysWhenEnabled = true,
        },
        new AttachSelfToCameraOnStart { _isZeroLocalPosition = false, swift = new(0, 0.3f, 2) },
        new SpeedWindEffect());
}
