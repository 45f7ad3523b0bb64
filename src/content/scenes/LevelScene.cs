/*
 * Describes a level scene and builds its whole tree of templates when the definition's delegate is
 * run. Build first makes the parts that several templates share, namely the controller, the shaker
 * and the light, and then lists the templates in an order that matters. The private methods each
 * make one branch: the hand that throws, the lose line, a wall, the camera and the sounds.
 * Components find one another through references set here, so a shared part must be passed on and
 * not made anew. Measures come from Well, and drawing order from DrawOrder.
 */
namespace Kelp.Content;

/// <summary>The game itself. The level scenes differ only in their number and their theme.</summary>
internal static class LevelScene
{
    /// <summary>
    /// The camera, the viewpoint and the chain popups all take this position, so they change
    /// together. With a view 16 units high, a middle of 0.6 shows heights from -7.4 to 8.6.
    /// </summary>
    private static readonly Vector3 Eye = new(0, Well.ViewMiddle, -10);

    /// <summary>
    /// Nothing is built here. Each run of the delegate makes a new set of components, so two runs
    /// share no controller, shaker or light.
    /// </summary>
    public static SceneDefinition Definition(CoreSettings core, int number, Theme theme) =>
        new(core.LevelSceneName(number), () => Build(number, theme));

    private static IEnumerable<Template> Build(int number, Theme theme)
    {
        // This has to run before the controller is made, which takes the popups it hands out. The
        // template itself goes into the header's canvas further down.
        var announcements = Announcements.Build(out var levelPopups);
        // This one object is mounted under Rules and also given to the hand and the chain popups.
        // A second controller for either would be one that is not in the scene.
        var controller = new LevelController { _levelPopups = levelPopups };
        var shaker = Shaker();
        var light = new Light { ShadowColor = Palette.Shadow.Faded(0.32f), ShadowOffset = new(0.1f, -0.16f) };
        return
        [
            // The database comes before all who read it, and the container hears of a jelly before the controller does.
            Template.Of("Framework").With(
                new GameStateMachine { _startState = CommonGameState.Running },
                new GameProgressionDatabase(),
                new Level { _sceneNumber = number },
                new SceneLoader()),
            Template.Of("Rules").With(
                new JelliesContainer(),
                new BallsFactoryDependingOnComplexity(),
                new CollisionsSolver(),
                controller,
                new JelliesPositionSaveAndLoad { _reach = new(Well.HalfWidth, Well.Reach, 1) }),
            Hand(controller),
            LoseLine(),
            Wall(side: -1),
            Wall(side: 1),
            MainCamera(theme),
            Template.Of("Viewpoint").At(Eye).With(new Viewpoint(), new ViewpointNoise(), shaker),
            ChainPopups.Build(Eye, controller, shaker),
            SoundEffects(),
            Template.Of("Light").With(light),
            Props.Picture(theme.Backdrop, DrawOrder.Backdrop).At(0, Well.ViewMiddle),
            Hud.Build(theme).Holding(announcements),
            FinishWindows.Build(),
            SceneFade.Build(),
            Services.ForLevel(light),
        ];
    }

    private static Template Hand(LevelController controller)
    {
        // It starts switched off, and the spawner below holds the reference to it. Its order of 2
        // puts it behind the jellies, which count up from 20.
        var aimLine = new LineRenderer
        {
            Enabled = false,
            Width = 0.2f,
            Order = DrawOrder.AimLine,
            Material = new Material { Texture = EffectArt.AimDot.Texture, Color = Color.White.Faded(0.85f) },
        };
        // The template is kept in a variable because the spawner, added next, takes this
        // template's own transform as its spawn point.
        var hand = Template.Of("Hand").At(0, Well.SpawnHeight).Holding(Template.Of("Aim line").With(aimLine));
        return hand.With(new JellyMouseSpawner
        {
            _lineRenderer = aimLine,
            _spawnPoint = hand.Transform,
            _levelController = controller,

            // The drag takes every jelly for one of radius 1. Any further out, and the largest would hang deep in the wall.
            _maxPosX = 3.1f,
        });
    }

    /// <summary>It has no trigger: every jelly falling through one would restart the countdown, and nobody would lose.</summary>
    private static Template LoseLine()
    {
        const float Width = 2 * Well.HalfWidth;
        // The line is 6.6 wide and the ray 7.6 long. The sensor below starts half a unit outside
        // the left wall's face, at -3.8, and its quarter turn about y lays the ray along x, so it
        // ends at 3.8. It therefore covers the full gap and half a unit of each wall, and its
        // layers keep the walls themselves from counting as hits.
        var sensor = new KRay { _is2D = true, _layer = LayerSet.Of(Layers.Jellies), _distance = Width + 1 };
        var seconds = new TextLabel
        {
            FontSize = 0.42f,
            MaxWidth = 0.95f,
            Color = Palette.Strawberry.Shade,
            Order = DrawOrder.Effects,
        };
        // Sorted with its parent, the badge takes an order of -1 to lie behind the digits.
        var clock = new SpriteRenderer { Sprite = HudArt.CountdownBadge, SortsWithParent = true, Order = -1 };

        return Template.Of("Lose line").At(0, Well.LoseLine).With(new JellyLoseLine { _ray = sensor }).Holding(
            Props.Tiles(EffectArt.LoseDash, new Vector2(Width, EffectArt.LoseDash.Size.Y), DrawOrder.LoseLine),
            Template.Of("Sensor").At(-Well.HalfWidth - 0.5f, 0).Turned(y: 90).With(sensor),

            // Every thrown jelly crosses the line, which is no reason to show the clock.
            Template.Of("Countdown").At(-3.6f, 0.15f).With(seconds, new PopInWhenShown { _delay = 0.5f })
                .Holding(Template.Of("Clock").With(clock)));
    }

    /// <summary>One smooth face for the whole stack. It has no grip, so the pile cannot tell that it does not scroll.</summary>
    private static Template Wall(int side)
    {
        // The size is 2 by 120. Adding half the thickness to 3.3 puts the wall's middle at 4.3 on
        // its side, so the inner face stands exactly at 3.3 whatever the thickness.
        var size = new Vector2(Well.WallThickness, 2 * Well.Reach);
        // The 2D collider holds the jellies in. The 3D one is a trigger, so it can be detected
        // without pushing anything.
        return Template.Of("Wall").At(side * (Well.HalfWidth + size.X / 2), 0).OnLayer(Layers.Walls).With(
            new BoxCollider2D { Size = size, Surface = new Surface { Friction = 0 } },
            new BoxCollider3D { Size = size.WithZ(2), IsTrigger = true });
    }

    /// <summary>
    /// A camera draws just the layers listed, so the other themes' scenery stays unseen. The first
    /// theme in Theme.All has layer 8, the second 9.
    /// </summary>
    private static Template MainCamera(Theme theme) => Template.Of("Camera").At(Eye).With(
        new Camera
        {
            ViewHeight = Well.ViewHeight,
            Background = Palette.Shadow,
            Layers = LayerSet.Of(Layers.Default, Layers.Jellies, Layers.Of(theme)),
        },
        new CameraRig(),
        new MainCameraMark(),
        new SoundListener());

    private static GameplayCameraShaker Shaker() => new()
    {
        _multImpactShake = new ShakeProfile { intensity = 0.7f, frequency = 2.2f, time = 0.25f },
        _winShake = new ShakeProfile { intensity = 0.6f, frequency = 1.5f, time = 0.5f },
        _loseShake = new ShakeProfile { intensity = 1, frequency = 1.8f, time = 0.7f },
    };

    /// <summary>
    /// Each sound has a source of its own, so the loss can be set to a volume of 0.9 without
    /// touching the rest. The loss also names its clip here, while those for throws, merges and
    /// wins are listed in the gameplay settings.
    /// </summary>
    private static Template SoundEffects() => Template.Of("Sounds").Holding(
        Template.Of("Throw").With(new SoundSource(), new SoundPresetPlayer(), new BallOnSpawnFromInputSound()),
        Template.Of("Merge").With(new SoundSource(), new SoundPresetPlayer(), new BallsMergeSound()),
        Template.Of("Win stage").With(new SoundSource(), new SoundPresetPlayer(), new WinSound()),
        Template.Of("Loss")
            .With(new SoundSource { Volume = 0.9f }, new PlaySoundOnLose { _clips = [Sounds.Loss], _delay = new(0.2f) }));
}
