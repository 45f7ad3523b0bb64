namespace Kelp.Engine;

/// <summary>Shows the world over the whole screen, looking along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The first camera in the scene that is marked as the main one.</summary>
    public static Camera? Main => Array.Find(Scenes.All<Camera>(), camera => camera is { IsMain: true, IsRunning: true });

    [Authored] public bool IsMain { get; set; } = true;

    /// <summary>A camera of higher order draws over one of lower order.</summary>
    [Authored] public int Order { get; set; }

    [Authored] public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>What the screen is cleared to, if this is the first camera to draw.</summary>
    [Authored] public Color Background { get; set; } = Color.Black;

    /// <summary>Without perspective a camera shows things at one size, however far ahead of it or behind it they are.</summary>
    [Authored] public bool HasPerspective { get; set; }

    /// <summary>How many world units the screen is high, without perspective.</summary>
    [Authored] public float ViewHeight { get; set; } = 16;

    /// <summary>The degrees between the lower and the upper edge of the screen, with perspective.</summary>
    [Authored] public float FieldOfView { get; set; } = 60;

    /// <summary>Plain data: nothing here draws a depth texture.</summary>
    [Authored] public bool WantsDepthTexture { get; set; }

    internal Lens Lens => new(
        Matrix4x4.CreateTranslation(-Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation)),
        Display.Height / (HasPerspective ? 2 * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) : ViewHeight),
        HasPerspective);

    /// <summary>Where a point of the world shows, in logical pixels.</summary>
    public Vector2 ToScreen(Vector3 worldPoint)
    {
        var lens = Lens;
        return lens.Project(Vector3.Transform(worldPoint, lens.WorldToView));
    }
}
