namespace Kelp.Engine;

/// <summary>What a <see cref="Renderer"/> draws with. It knows the camera, and sees to sorting, light and shadow.</summary>
public sealed class Painter
{
    private readonly PaintQueue _queue = new();
    private readonly Projector _projector;
    private readonly Mesh _blank = new();
    private readonly List<Texture?> _shadowTextures = [];
    private Shadows? _shadows;
    private Rank _rank;
    private bool _castsShadow;
    private bool _showed;

    internal Painter() => _projector = new Projector(_queue);

    /// <summary>The camera's rotation. What is turned by it faces the camera.</summary>
    public Quaternion ViewRotation { get; private set; }

    /// <summary>How many world units one of the host's pixels covers where the renderer is.</summary>
    public float PixelSize => 1 / (_projector.Lens.ZoomAt(_rank.Depth) * Runtime.Current.Display.PixelScale);

    /// <summary>An empty mesh to fill and paint, for geometry made anew each frame. It is always the same one.</summary>
    public Mesh BlankMesh()
    {
        _blank.Clear();
        return _blank;
    }

    /// <summary>What one renderer paints later covers what it painted before.</summary>
    public void Paint(Mesh mesh, in Pose pose, in Covering covering)
    {
        if (mesh.Triangles.IsEmpty)
            return;

        var toWorld = Matrix4x4.CreateScale(pose.Scale) * Matrix4x4.CreateFromQuaternion(pose.Rotation);
        toWorld.Translation = pose.Position;
        bool isMirrored = pose.Scale.X * pose.Scale.Y * pose.Scale.Z < 0;
        var showing = new Showing(toWorld, covering, _rank, isMirrored, SortsByTriangle: covering.IsSolid);
        _showed |= _projector.Project(mesh, showing);
        if (_castsShadow && _shadows is { } shadows)
            _projector.Project(mesh, ShadowOf(showing, shadows));
    }

    /// <param name="shadowOrder">Shadows come under everything else of this order.</param>
    internal void Begin(DrawList list, in Lens lens, Light? light = null, int shadowOrder = 0)
    {
        _queue.Begin(list);
        (_projector.Lens, _projector.Light) = (lens, light);
        ViewRotation = Quaternion.Conjugate(Quaternion.CreateFromRotationMatrix(lens.WorldToView));
        _shadows = light?.ShadowThrough(lens) is { } cast ? new Shadows(cast, light.ShadowColor, shadowOrder) : null;
        _shadowTextures.Clear();
    }

    /// <returns>Whether any of the renderer is on the screen.</returns>
    internal bool Draw(Renderer renderer, Rank rank)
    {
        (_rank, _castsShadow, _showed) = (rank, renderer.CastsShadow, false);
        Guarded.Run((renderer, painter: this), static call => call.renderer.Draw(call.painter));
        return _showed;
    }

    internal void End() => _queue.End();

    internal void LetGoOfLeftScene()
    {
        _shadowTextures.Clear();
        _shadowTextures.TrimExcess();
        _queue.LetGoOfLeftScene();
        _projector.LetGoOfLeftScene();
    }

    private Showing ShadowOf(in Showing caster, in Shadows shadows)
    {
        var texture = caster.Covering.IsSolid ? null : caster.Covering.Texture;
        var tint = shadows.Color with { A = shadows.Color.A * caster.Covering.Tint.A };

        // Shadows look the same in any order, so those of one texture go together and make one batch.
        if (!_shadowTextures.Contains(texture))
            _shadowTextures.Add(texture);
        return caster with
        {
            ToWorld = caster.ToWorld * shadows.Cast,
            Covering = caster.Covering with { Texture = texture, Tint = tint, IsLit = false },
            Rank = new Rank(shadows.Order, float.PositiveInfinity, _shadowTextures.IndexOf(texture), 0),
            SortsByTriangle = false,
        };
    }

    private readonly record struct Shadows(Matrix4x4 Cast, Color Color, int Order);
}
