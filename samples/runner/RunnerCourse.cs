/*
 * Lays out along z what the runner meets, from the first coins to the arch at FinishLine. Build
 * places the pieces, and the other methods make them, mostly as triggers whose components act when
 * the player enters. Pickup gives coins, cure and magnet their common behaviour, and Volume is the
 * base of the crates and the arches. The level and the aura are passed in, because the course must
 * act on the same instances that the scene uses.
 */
using static Kelp.Showcase.RunnerTrack;

namespace Kelp.Showcase;

/// <summary>What the runner meets. Down the middle it is hurt, is cured and wins; the spinners at the sides kill.</summary>
internal static class RunnerCourse
{
    private const float PickupHeight = 0.75f;

    public static Template Build(Level level, SceneObject aura)
    {
        // Made before the list because the magnet must pull the very coins that lie on the track;
        // a second call to Coins would make others. They lie at z = 68 to 78 on both sides, and
        // the aura goes out at 78, beside the last pair.
        Template[] outOfReach = [.. Coins(-Lane, from: 68, count: 6), .. Coins(Lane, from: 68, count: 6)];
        // Keeping to the side at Lane costs 45, 35 and 45 by z = 42, more than the 100 points that
        // RunnerScene gives. The middle costs 35 at the crates, which the cure at 51 gives back.
        // The arches are held outside Items, and so are still there when DestroyOnPostgame has
        // cleared the rest.
        return Template.Of("Course").Holding(
            Template.Of("Items").With(new DestroyOnPostgame { _delay = 3 }).Holding(
            [
                .. Coins(0, from: 8, count: 5),
                .. Coins(-Lane, from: 18, count: 3),
                Spinner().At(Lane, 0, 20),
                Crates().At(0, 0, 32),
                Spinner().At(Lane, 0, 42),
                .. Coins(-Lane, from: 38, count: 4),
                Cure().At(0, 0, 51),
                Magnet(outOfReach, aura).At(0, 0, 62),
                .. outOfReach,
                Volume().At(0, 0, 78).With(new SetActivityOnPlayerEnter { _target = aura }),
                Spinner().At(Lane, 0, 86),
                Spinner().At(-Lane, 0, 86),
                .. Coins(0, from: 100, count: 5, cost: 2),
                Spinner().At(Lane, 0, 106),
                Spinner().At(-Lane, 0, 106),
            ]),
            Arch("Coins x2", Palette.Iris).At(0, 0, 95)
                .With(new DoActionOnPlayerEnter { _action = { () => level.RewardMultiplier.Value = 2 } }),
            FinishArch().At(0, 0, FinishLine));
    }

    /// <summary>A trigger across the whole track.</summary>
    private static Template Volume() => Template.Of("Volume")
        .With(new BoxCollider3D { IsTrigger = true, Size = new(Width, 4, 0.5f) });

    /// <summary>
    /// Coins lie 2 apart: from 8 with a count of 5, they are at 8, 10, 12, 14 and 16.
    /// </summary>
    private static IEnumerable<Template> Coins(float x, float from, int count, int cost = 1) =>
        Enumerable.Range(0, count).Select(i => Coin(cost).At(x, 0, from + 2 * i));

    private static Template Coin(int cost)
    {
        // The same object is held by the coin and named as its pick effect, so it stays hidden
        // until the coin is taken.
        var sparkles = Sparkles();
        // Size shows worth: a coin that counts 1 is 0.8 across, and one that counts 2 is 1.
        var face = Template.Of("Face").Scaled(0.6f + 0.2f * cost)
            .With(new SpriteRenderer { Sprite = IconArt.Coin, Size = Vector2.One, CastsShadow = true });
        return Pickup("Coin", face).Holding(sparkles).With(
            new Coin { _cost = cost, _pickEffect = sparkles.Object },
            new MagnetizeToPlayer { magnetStartForce = 0.08f, magnetForceIncrease = 1.02f });
    }

    private static Template Cure()
    {
        var green = Palette.Emerald.Bright;
        var cross = Template.Of("Cross").Holding(Block(green, 1.1f, 0.36f, 0.3f), Block(green, 0.36f, 1.1f, 0.3f));
        return Pickup("Cure", cross, Sign("Cure", Palette.Emerald)).With(new InstantCureBonus { _healPoints = 35 });
    }

    private static Template Magnet(Template[] coins, SceneObject aura)
    {
        var pull = new DoActionOnPlayerEnter();
        // One touch of the magnet starts all the coins passed in, however far off they are. Each
        // must carry a MagnetizeToPlayer, as those from Coin do.
        foreach (var coin in coins)
            pull._action.Add(coin.Object.Get<MagnetizeToPlayer>()!.StartMagnetize);

        var (red, tip) = (Palette.Strawberry.Main, Palette.Steel.Light);
        var horseshoe = Template.Of("Horseshoe").Holding(
            Block(red, 1, 0.3f, 0.3f).At(0, -0.35f),
            Block(red, 0.3f, 0.5f, 0.3f).At(-0.35f, 0.05f),
            Block(red, 0.3f, 0.5f, 0.3f).At(0.35f, 0.05f),
            Block(tip, 0.3f, 0.25f, 0.3f).At(-0.35f, 0.425f),
            Block(tip, 0.3f, 0.25f, 0.3f).At(0.35f, 0.425f));
        return Pickup("Magnet", horseshoe, Sign("Magnet", Palette.Strawberry))
            .With(pull, new SetActivityOnPlayerEnter { _target = aura, _activityStateOnPlayerEnter = true });
    }

    /// <summary>Something that spins above the track until the runner touches it.</summary>
    private static Template Pickup(string name, Template spinning, params Template[] still)
    {
        var spin = new Rotator { _axis = Axis.Y, isRandom = true, _speed = new(110, 170) };
        // The still parts do not turn, but they are under Look with the rest and so vanish at the
        // touch. What is added outside Look, such as a coin's sparkles, can still be seen
        // afterwards.
        var look = Template.Of("Look").Holding([spinning.At(0, PickupHeight).With(spin), .. still]);
        return Template.Of(name).Holding(look).With(
            new SphereCollider3D { IsTrigger = true, Offset = new(0, PickupHeight, 0) },
            new SetActivityOnPlayerEnter { _target = look.Object });
    }

    private static Template Sparkles()
    {
        var sparkles = Effects.Sparkles(radius: 0.6f);
        // Being shown is all it takes to play, so the coin needs no call to the effect itself.
        sparkles.PlaysWhenEnabled = true;
        return Template.Of("Sparkles").At(0, PickupHeight, 1).With(sparkles).Hidden();
    }

    private static Template Sign(string text, Swatch colors, float size = 0.6f) =>
        Widgets.Text(Widgets.Lettering(text, size, colors.Deep), Width).At(0, 1.9f);

    /// <summary>
    /// Makes a new Hazard on each call, since one interacts once and so cannot be shared between
    /// obstacles.
    /// </summary>
    private static Hazard Hurting(float damage) =>
        new() { _damage = damage, _jolt = new ShakeProfile { intensity = 1.5f, frequency = 2, time = 0.4f } };

    private static Template Spinner() => Template.Of("Spinner")
        .With(Hurting(45), new SphereCollider3D { IsTrigger = true, Radius = 0.7f, Offset = new(0, 0.5f, 0) })
        .Holding(
            Block(Palette.Iron.Main, 0.3f, 0.5f, 0.3f).At(0, 0.25f),
            Template.Of("Blades").At(0, 0.6f).With(new Rotator { _axis = Axis.Y, speed = 320, _randomizeSign = true })
                .Holding(Block(Palette.Danger, 1.6f, 0.2f, 0.3f), Block(Palette.Danger, 0.3f, 0.2f, 1.6f)));

    /// <summary>A wall with no way round it. It hurts, and bursts.</summary>
    private static Template Crates()
    {
        const float Side = 0.85f;
        var blast = Template.Of("Blast").At(0, 0, 0.2f);
        // Starts disabled, so that the crates stand still until the player enters the volume and
        // the action below enables it.
        var burst = new ExplosionForceApplier
        {
            Enabled = false,
            _origin = blast.Transform,
            _force = new(280, 420),
            _upwardsModifier = 0.5f,
        };
        // Six crates below and five above make eleven. The lower row is centred on -2.5 to 2.5
        // sixths of the width and the upper on -2 to 2, so each upper crate straddles two lower
        // ones. The color test makes even columns bright below and odd ones above.
        var crates =
            from row in Enumerable.Range(0, 2)
            from column in Enumerable.Range(0, 6 - row)
            select Block(row == column % 2 ? Palette.Oak.Bright : Palette.Oak.Main, Side, Side, Side)
                .At((column - (5 - row) / 2f) * Width / 6, (row + 0.5f) * Side, 0.5f)
                .With(new Body3D { Interpolation = Interpolation.BetweenSteps }, new BoxCollider3D());
        // The volume begins at z = -0.25, ahead of the crates' front at 0.075, so the runner sets
        // off the burst before it reaches them.
        return Volume().With(Hurting(35), burst, new DoActionOnPlayerEnter { _action = { () => burst.Enabled = true } })
            .Holding([blast, .. crates]);
    }

    /// <summary>High enough for the camera to pass below.</summary>
    private static Template Arch(string text, Swatch colors) => Volume().Holding(
        Block(colors.Bright, 0.35f, 5.6f, 0.35f).At(-Width / 2 - 0.2f, 2.8f),
        Block(colors.Bright, 0.35f, 5.6f, 0.35f).At(Width / 2 + 0.2f, 2.8f),
        Block(colors.Main, Width + 1, 1.1f, 0.4f).At(0, 6.15f),
        Sign(text, colors, size: 0.8f).At(0, 6.15f, -0.9f));

    private static Template FinishArch()
    {
        // Nine squares fill the track from edge to edge, whatever its width.
        const float Square = Width / 9;
        var confetti = Effects.Confetti(reach: 3);
        (confetti.Order, confetti.PlaysWhenEnabled) = (DrawOrder.Effects, true);
        // Stands 7 beyond the line and stays hidden until LevelEffects, which gets its object
        // below, shows it for a win.
        var cheer = Template.Of("Confetti").At(0, 2.5f, 7).With(confetti).Hidden();
        var chequers =
            from row in Enumerable.Range(0, 3)
            from column in Enumerable.Range(0, 9)
            where (row + column) % 2 == 0
            select Patch(Palette.Outline, Square, Square).At((column - 4) * Square, 0, (row - 1) * Square);
        return Arch("Finish", Palette.Strawberry).With(new Finish(), new LevelEffects { _winEffect = cheer.Object })
            .Holding([cheer, .. chequers]);
    }
}
