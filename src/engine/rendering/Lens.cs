namespace Kelp.Engine;

/// <summary>How the world maps onto the screen. In view space the eye is at the origin and z is depth.</summary>
/// <param name="Zoom">Logical pixels to a world unit; with perspective, at a depth of 1.</param>
internal readonly record struct Lens(Matrix4x4 WorldToView, float Zoom, bool HasPerspective)
{
    /// <summary>With perspective, nothing nearer than this is drawn.</summary>
    public const float NearestDepth = 0.1f;

    /// <summary>The interface's lens, under which world units are logical pixels.</summary>
    public static Lens Screen => new(Matrix4x4.CreateTranslation(-Display.Center.WithZ(0)), 1, HasPerspective: false);

    public float DepthOf(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToView).Z;

    public float ZoomAt(float depth) => HasPerspective ? Zoom / MathF.Max(depth, NearestDepth) : Zoom;

    public Vector2 Project(Vector3 viewPoint) => Display.Center + viewPoint.XY * ZoomAt(viewPoint.Z);
}
