namespace Kelp.Engine;

/// <summary>
/// The scene's level ground for walkers: a rectangle about its object, less every <see cref="Obstacle"/> as it stands
/// when the ground is first asked about.
/// </summary>
public sealed class WalkableGround : Component
{
    /// <summary>Along the world's x and z.</summary>
    [Authored] public Vector2 Size { get; set; } = new(10, 10);

    /// <summary>How far the middle of a walker stays from obstacles and from the edge.</summary>
    [Authored] public float Clearance { get; set; } = 0.5f;

    internal NavigationMesh Mesh => field ??= Build();

    /// <summary>The nearest point that a walker can stand on, if the scene has one within that distance.</summary>
    public static Vector3? NearestPoint(Vector3 to, float within)
    {
        if (Scenes.First<WalkableGround>() is not { } ground || ground.Mesh.NearestTo(to.XZ) is not { } onPlan)
            return null;

        var nearest = new Vector3(onPlan.X, ground.Transform.Position.Y, onPlan.Y);
        return Vector3.Distance(nearest, to) <= within ? nearest : null;
    }

    private NavigationMesh Build()
    {
        var inner = Size - new Vector2(2 * Clearance);
        var outlines = Array.ConvertAll(Scenes.All<Obstacle>(), obstacle => obstacle.Outline(Clearance));
        return new NavigationMesh(CellCutter.Cut(new Rect(Transform.Position.XZ - inner / 2, inner), outlines));
    }
}
