namespace Kelp.Content;

/// <summary>One jelly for each look, growing in equal ratios.</summary>
internal static class JellyTemplates
{
    private const float SmallestRadius = 0.5f;
    private const float LargestRadius = 1.4f;

    /// <summary>With much less grip, jellies find their equals by themselves, and careless play hardly ever loses.</summary>
    private static readonly Surface Slippery = new() { Friction = 0.15f };

    public static Jelly[] All() => [.. JellyArt.Levels.Select((look, level) => Of(look, RadiusOf(level)))];

    public static float RadiusOf(int level)
    {
        int looks = JellyArt.Levels.Count;
        return SmallestRadius * MathF.Pow(LargestRadius / SmallestRadius, level % looks / (looks - 1f));
    }

    /// <summary>Any softer, or without its neighbours tied, a pile of thirty would sink into itself.</summary>
    public static NativeSoftSprite Body(Sprite sprite, float radius) => new()
    {
        m_Sprite = sprite,
        m_SpriteScale = new Vector2(2 * radius) / sprite.Size,
        m_2DMode = true,
        m_AttachNeighbors = true,

        // Under one load, a jelly then gives by the same share of its size, and a small one is not pressed flat.
        m_Stiffness = 7.5f / MathF.Sqrt(radius),
        m_DampingRatio = 0.15f,
        m_DistanceExponent = 4,
        // The picture only has to follow nine points, which six vertices a side do as smoothly as more. Each vertex is
        // bent, projected and drawn twice, with the shadow, in every frame of every jelly.
        m_VertexDensity = 6,
        m_Drag = 0.1f,
        m_GravityScale = 1.5f,
        m_PhysicsMaterial2D = Slippery,
        m_Interpolation2D = Interpolation.BetweenSteps,

        // Rings that lay exactly upright would balance on each other, and stack into a tower.
        m_SoftBodyRotation = 6,
    };

    private static Jelly Of(JellyLook look, float radius)
    {
        var picture = new MeshRenderer { CastsShadow = true };
        var body = Body(look.Sprite, radius);
        var trigger = new SphereCollider3D { Radius = radius, IsTrigger = true };
        var splash = Effects.Splash(radius);
        var jelly = new Jelly
        {
            _isSprite = true,
            _softSprite = body,
            _meshRenderer = picture,
            _triggerCollider = trigger,
            _blobFX = splash,
        };
        var untangler = new JellyUntangler { _jelly = jelly };
        var number = new TextLabel
        {
            FontSize = radius,
            MaxWidth = 1.4f * radius,
            Outline = look.Colors.Deep,
            Shadow = look.Colors.Deep,
            ShadowOffset = new(0, -0.05f),
            SortsWithParent = true,
            Order = 1,
        };

        // Only the picture swells, since the points are not the jelly's children. So a new jelly can merge from its first step.
        var pop = new PunchAnimation { to = 0.22f, duration = 0.4f, _vibratio = 7, _elasity = 0.6f, _ease = Ease.Linear };

        Template.Of("Jelly").OnLayer(Layers.Jellies).With(picture, trigger, body, jelly, pop, untangler).Holding(
            Template.Of("Number").With(number, new Label_JellyLevel { _jelly = jelly, _label = number }),
            Template.Of("Splash").With(splash, new SetPSMaterialFromParent { _me = splash, _jelly = jelly }));
        return jelly;
    }
}
