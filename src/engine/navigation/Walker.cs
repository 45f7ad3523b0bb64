namespace Kelp.Engine;

/// <summary>
/// Walks its object over the <see cref="WalkableGround"/>, round obstacles, and turns it to face its way. Disabled, it
/// stops and forgets where it was going. Walkers pass through each other.
/// </summary>
public sealed class Walker : Script
{
    private readonly List<Vector2> _corners = [];
    private int _next;

    [Authored] public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    [Authored] public float TurnSpeed { get; set; } = 540;

    /// <summary>Along the way, and 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, Transform.Position.XZ);
            for (int i = _next; i < _corners.Count; from = _corners[i++])
                distance += Vector2.Distance(from, _corners[i]);
            return distance;
        }
    }

    /// <summary>Sets out for a point, or for the nearest one that can be reached.</summary>
    public void GoTo(Vector3 destination)
    {
        var ground = Scenes.First<WalkableGround>()
            ?? throw new InvalidOperationException($"{Object.Name} has no walkable ground to walk on.");
        ground.Mesh.FindWay(Transform.Position.XZ, destination.XZ, _corners);
        _next = 0;
    }

    protected override void OnDisabled() => _corners.Clear();

    protected override void OnFrame()
    {
        var from = Transform.Position;
        var to = Advance(from.XZ, Speed * Clock.FrameTime);
        if (to != from.XZ)
            Transform.Place(new Vector3(to.X, from.Y, to.Y), TurnedTowards(to - from.XZ));
    }

    private Vector2 Advance(Vector2 at, float stride)
    {
        for (; _next < _corners.Count; at = _corners[_next++])
        {
            float distance = Vector2.Distance(at, _corners[_next]);
            if (distance > stride)
                return Vector2.Lerp(at, _corners[_next], stride / distance);
            stride -= distance;
        }

        return at;
    }

    private Quaternion TurnedTowards(Vector2 heading)
    {
        float facing = Transform.Angles.Y;
        float turn = float.Ieee754Remainder(float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Y)) - facing, 360);
        float most = TurnSpeed * Clock.FrameTime;
        return Quaternion.FromAngles(Vector3.Up * (facing + Math.Clamp(turn, -most, most)));
    }
}
