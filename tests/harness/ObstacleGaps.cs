namespace Kelp.Tests;

public static class ObstacleGaps
{
    /// <summary>From the obstacle's rim to the middle of the walker, worked out without the navigation mesh.</summary>
    public static float GapTo(this Obstacle obstacle, Walker walker)
    {
        var beyond = Vector2.Abs(obstacle.Transform.ToLocal(walker.Transform.Position).XZ) - obstacle.Size / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length() - obstacle.Radius;
    }
}
