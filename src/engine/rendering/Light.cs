namespace Kelp.Engine;

/// <summary>
/// The scene's sun, shining along its object's forward axis. It shades lit materials, and gives a shadow to every
/// renderer that casts one. Shadows lie under all casters, so a ground or a backdrop needs a lower order than those.
/// </summary>
public sealed class Light : Component
{
    /// <summary>How bright a surface is that faces away from the light.</summary>
    [Authored] public float Ambient { get; set; } = 0.5f;

    [Authored] public bool HasShadows { get; set; } = true;

    [Authored] public Color ShadowColor { get; set; } = new(0, 0, 0, 0.3f);

    /// <summary>Without perspective, a shadow is a dark copy of its caster this many world units aside.</summary>
    [Authored] public Vector2 ShadowOffset { get; set; } = new(0.08f, -0.12f);

    /// <summary>Takes a point of the world to its shadow. With perspective that lies on level ground at the height 0.</summary>
    internal Matrix4x4? ShadowThrough(in Lens lens) => (HasShadows, lens.HasPerspective, Transform.Forward) switch
    {
        (true, false, _) => Matrix4x4.CreateTranslation(ShadowOffset.WithZ(0)),
        (true, true, { Y: < -0.01f } ray) => Matrix4x4.Identity with { Y = new Vector4(-ray.X / ray.Y, 0, -ray.Z / ray.Y, 0) },
        _ => null,
    };
}
