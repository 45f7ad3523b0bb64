namespace Kelp.Engine;

/// <summary>
/// A burst of little pictures that fly apart in the plane of the screen. Nothing is simulated or stored: each particle's
/// place follows from its age and from the burst's seed. Pairs of numbers are ranges to draw from, the lesser first.
/// Lengths are in world units, or in logical pixels under a canvas, whatever the object's scale and rotation.
/// </summary>
public sealed class ParticleEffect : Renderer
{
    /// <summary>The last part of its life, over which a particle fades.</summary>
    private const float FadingShare = 0.35f;

    private double? _playedAt;
    private Vector3 _origin;
    private int _seed;

    [Authored] public Material? Material { get; set; }

    /// <summary>The particles take these in turn, on top of the material's colour.</summary>
    [Authored] public Color[] Tints { get; set; } = [Color.White];

    [Authored] public int Count { get; set; } = 12;

    [Authored] public Vector2 Lifetime { get; set; } = new(0.4f, 0.7f);

    [Authored] public Vector2 Size { get; set; } = new(0.2f, 0.3f);

    /// <summary>What is left of its size, or has become of it, when a particle dies.</summary>
    [Authored] public float EndScale { get; set; } = 1;

    /// <summary>How far from the object the particles begin.</summary>
    [Authored] public float ShapeRadius { get; set; }

    /// <summary>Degrees counter-clockwise from the right.</summary>
    [Authored] public Vector2 Heading { get; set; } = new(0, 360);

    [Authored] public Vector2 Speed { get; set; } = new(2, 4);

    /// <summary>The rate, per second, at which the speed dies away.</summary>
    [Authored] public float Drag { get; set; }

    /// <summary>The pull towards the bottom of the screen.</summary>
    [Authored] public float Gravity { get; set; }

    /// <summary>The most degrees a second that a particle turns, either way.</summary>
    [Authored] public float Spin { get; set; }

    [Authored] public bool PlaysWhenEnabled { get; set; }

    /// <summary>Makes a stream of the burst: each particle that dies is born again, and all move with the object.</summary>
    [Authored] public bool Loops { get; set; }

    public bool IsPlaying => Age is { } age && (Loops || age < Lifetime.Y);

    private float? Age => (float?)(Runtime.Current.Clock.Now - _playedAt);

    /// <summary>Begins a new burst where the object is now, in place of any earlier one.</summary>
    public void Play() =>
        (_playedAt, _origin, _seed) = (Runtime.Current.Clock.Now, Transform.Position, Runtime.Current.Compositor.NewBurstSeed());

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => _playedAt = null;

    protected internal override void Draw(Painter painter)
    {
        if (!IsPlaying || Material is null)
            return;

        var mesh = painter.BlankMesh();
        for (int i = 0; i < Count; i++)
            AddParticle(mesh, i, Age!.Value);
        var pose = new Pose(Loops ? Transform.Position : _origin, painter.ViewRotation, Vector3.One);
        painter.Paint(mesh, pose, Covering.Of(Material));
    }

    private void AddParticle(Mesh mesh, int index, float burstAge)
    {
        var (lives, age) = Loops ? SplitIntoLives(burstAge - Lifetime.Y * index / Count) : (0, burstAge);
        var draws = new RandomStream(_seed + index + lives * Count);
        float life = age / draws.Between(Lifetime.X, Lifetime.Y);
        if (lives < 0 || life >= 1)
            return;

        // Under drag, a speed carries as far as it would undamped in this time.
        float carried = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        float fallen = Gravity * (Drag > 0 ? (age - carried) / Drag : age * age / 2);
        var heading = Quaternion.AboutZ(draws.Between(Heading.X, Heading.Y)) * Vector3.Right;
        var center = heading * (ShapeRadius + draws.Between(Speed.X, Speed.Y) * carried) + Vector3.Down * fallen;

        float size = draws.Between(Size.X, Size.Y) * float.Lerp(1, EndScale, life * (2 - life));
        var pose = new Pose(center, Quaternion.AboutZ(draws.Between(-Spin, Spin) * (age + 1)), new Vector3(size));
        var tint = Tints[index % Tints.Length];
        tint = tint with { A = tint.A * Math.Min((1 - life) / FadingShare, 1) };
        mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        int Corner(float x, float y) => mesh.AddVertex(pose.ToWorld(new Vector3(x - 0.5f, y - 0.5f, 0)), new Vector2(x, y), tint);
    }

    private (int Lives, float Age) SplitIntoLives(float seconds)
    {
        int lives = (int)MathF.Floor(seconds / Lifetime.Y);
        return (lives, seconds - lives * Lifetime.Y);
    }
}
