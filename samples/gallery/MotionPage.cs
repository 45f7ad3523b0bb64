/*
 * Fills nine cards with components that move things or hold them in place, measured in world
 * units. Conveyor, Carrier and Tray are stages that several cards share, each time with another
 * load, quirk or set of balls. Metronomes repeat the blast and the release of the balls, and the
 * rest is moved by spawners, tweens and physics.
 */
using static Kelp.Showcase.Knickknacks;

namespace Kelp.Showcase;

internal static class MotionPage
{
    private const float BallSize = 0.6f, TraySize = 2.7f;
    private const int BallCount = 4;

    public static IEnumerable<Template> Build() => Exhibit.InTheWorld(
        new(nameof(AxisMover), "Steadily along a direction", Conveyor(Token(0, size: 0.7f))),
        new(nameof(Rotator), "About one of its own axes", Spinner()),
        new(nameof(TransformHook), "Trails its target", [.. Leash()]),
        new(nameof(TransformFreezer), "Keeps its height as its parent moves", Carrier(new TransformFreezer { freezeY = true })),
        new(nameof(RotationIgnorer), "Follows its parent, but not its turns", Carrier(new RotationIgnorer())),
        new(nameof(ParentDeattacher), "Leaves its parent at the start", Carrier(new ParentDeattacher())),
        new(nameof(ExplosionForceApplier), Exhibit.Keyed(Key.E, "blows its bodies apart"), Tray(), Blast()),
        new(nameof(ChildNumericRigidbodyHandler), "Lets go of so many bodies", Tray(), Rack()),
        new(nameof(OnceMultiObjectInteractor), "Pops the first to touch it, and no other", [.. Trap()]));

    /// <summary>
    /// A load lives 2 seconds at a speed of 1.1, so it travels 2.2 and crosses the card from -1.1
    /// to 1.1. Change the speed and the lifetime together.
    /// </summary>
    private static Template Conveyor(Template load) => Template.Of("Conveyor").At(-1.1f, 0).With(new TimeSpawner
    {
        template = load.With(new AxisMover { _axis = Vector3.Right, _speed = 1.1f }, Lasting(2)),
        _delayBetweenSpawns = new(0.75f),
    });

    private static Template Spinner() => Die(Palette.Teal.Main, size: 1.4f).With(new Rotator { speed = 90, _axis = Axis.Y });

    private static IEnumerable<Template> Leash()
    {
        var leader = Token(IconArt.Star, size: 0.9f).At(-1, 0.6f).With(Sway(2, 0));
        // The hook holds the leader's own transform, so both templates have to go into the same
        // card.
        var hook = new TransformHook { target = leader.Transform, followSmoothness = 0.3f };
        return [leader, Token(1, size: 0.8f).At(-1, -0.5f).With(hook)];
    }

    /// <summary>A star that sways and rocks, with a child that has a mind of its own.</summary>
    private static Template Carrier(Script quirk) => Token(IconArt.Star, size: 1).At(-0.8f, -0.3f)
        .With(Sway(1.6f, -0.5f, seconds: 1.5f), new RotateAnimation { _endPoint = new(0, 0, 60), duration = 1.5f, _loops = -1 })
        .Holding(Token(2, size: 0.7f).At(0, 1.1f).With(quirk));

    /// <summary>
    /// A wall's middle lies at 1.35 + 0.3 = 1.65 and the wall is 0.6 thick, so its inner face meets
    /// the tray's edge at 1.35.
    /// </summary>
    private static Template Tray() => Template.Of("Tray")
        .With(new UiBox { Size = new(TraySize) })
        .With(new UiRoundedImage { Color = Palette.Iris.Deep, Radii = new(0.15f), Order = -1 })
        .Holding(Enumerable.Range(0, 4).Select(side => Template.Of("Wall").Turned(z: side * 90)
            .With(new BoxCollider3D { Size = new(TraySize, 0.6f, 2), Offset = new(0, TraySize / 2 + 0.3f, 0) })));

    /// <summary>
    /// The locks keep a ball in the plane of the card and let it turn only about z, so its flat
    /// picture stays facing the camera.
    /// </summary>
    private static Template Ball(int index) => Token(3 + index, BallSize).At(Hook(index)).With(
        new Body3D { Locks = AxisLocks.PositionZ | AxisLocks.RotationX | AxisLocks.RotationY, AngularDrag = 1 },
        new SphereCollider3D { Radius = BallSize / 2 });

    /// <summary>
    /// Four balls hang at x -0.96, -0.32, 0.32 and 0.96. The 0.04 between them keeps their
    /// colliders from touching at the start.
    /// </summary>
    private static Vector3 Hook(int index) => new((index - (BallCount - 1) / 2f) * (BallSize + 0.04f), 0.9f, 0);

    private static Template Blast()
    {
        // Starts disabled, so that the page does not open with a blast.
        var charge = new ExplosionForceApplier { _force = new(250, 400), _upwardsModifier = 2, Enabled = false };
        return Template.Of("Blast").With(charge, OnKey(Key.E, SetOff), Metronome.Repeating(3, SetOff))
            .Holding(Enumerable.Range(0, BallCount).Select(Ball));

        void SetOff()
        {
            // The force goes off on being enabled. After the first blast the component is still
            // on, so it must be switched off before switching it on counts as a change.
            charge.Enabled = false;
            charge.Enabled = true;
        }
    }

    private static Template Rack()
    {
        Template[] balls = [.. Enumerable.Range(0, BallCount).Select(Ball)];
        // The handler's children and the balls must keep the same order, since LetGo uses one
        // index for both.
        var handler = new ChildNumericRigidbodyHandler { _children = [.. balls.Select(ball => ball.Object.First<Body3D>()!)] };
        return Template.Of("Rack").With(handler, Metronome.Counting(0.9f, lastBeat: BallCount, LetGo)).Holding(balls);

        void LetGo(int count)
        {
            handler.SetNonKinematicCount(count);
            // Puts back the balls that are not let go: at a count of 2, balls 2 and 3 return to
            // their hooks, and at 0 all four do. The tuple assigns from left to right, so a ball
            // is kinematic before it is moved.
            for (int i = count; i < BallCount; i++)
                (handler._children[i].IsKinematic, balls[i].Transform.LocalPosition) = (true, Hook(i));
        }
    }

    /// <summary>
    /// Both colliders have a radius of 0.1, so a load touches the ring at x 0.4, after about 1.4 of
    /// its 2 seconds.
    /// </summary>
    private static IEnumerable<Template> Trap() =>
    [
        Conveyor(Token(5, size: 0.7f).With(new SphereCollider3D { Radius = 0.1f })),
        Token(EffectArt.Ring, size: 1.3f).At(0.6f, 0).With(new SphereCollider3D { Radius = 0.1f, IsTrigger = true }, new Snare()),
    ];

    private sealed class Snare : OnceMultiObjectInteractor
    {
        /// <summary>
        /// The mover marks a conveyor's load, so anything else that touches the ring does not use
        /// up the single catch.
        /// </summary>
        protected override bool CanInteract(SceneObject other) => other.Get<AxisMover>() is not null;

        protected override void OnInteract(SceneObject other)
        {
            other.Destroy();
            this.Get<SpriteRenderer>()!.Color = Palette.Gold.Main;
            Transform.PunchGameplay();
        }
    }
}
