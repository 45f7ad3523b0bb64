namespace Kelp.Utilities;

/// <summary>Small sums on numbers, points and transforms. Distances are between world positions.</summary>
public static class MathSugar
{
    private const float SquaredLengthOfNothing = 9.9999994e-11f;
    private const float SameSpot = 0.1f;

    /// <summary>The distance given to an element that a search for the nearest must pass over.</summary>
    private const float Skipped = float.MaxValue;

    public static bool Between(this float i, float a, float b) => a <= i && i <= b;

    public static float Clamp(this float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp(this int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float SignedClamp(this float value, float range) => value.Clamp(-range, range);

    public static Vector3 SignedClamp(this Vector3 v, Vector3 limits) =>
        new(v.X.SignedClamp(limits.X), v.Y.SignedClamp(limits.Y), v.Z.SignedClamp(limits.Z));

    public static float LimitMax(this float value, float max) => Math.Min(value, max);

    public static int LimitMax(this int value, int max) => Math.Min(value, max);

    public static float LimitMin(this float value, float min) => Math.Max(value, min);

    public static float Abs(this float value) => Math.Abs(value);

    /// <summary>Counts on from the larger bound, not from the smaller.</summary>
    public static float FactorRange(this float factor, float min, float max) => Math.Max(min, max) + Math.Abs(max - min) * factor;

    /// <summary>The counter-clockwise angle from one direction to another, as seen from <paramref name="o"/>.</summary>
    public static float Angle360(Vector2 p1, Vector2 p2, Vector2 o = default)
    {
        var origin = o.LengthSquared() < SquaredLengthOfNothing ? Vector2.Zero : o;
        var (from, to) = ((p1 - origin).Normalized, (p2 - origin).Normalized);

        float lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        float angle = lengths < 1e-15f ? 0 : float.RadiansToDegrees(MathF.Acos((Vector2.Dot(from, to) / lengths).Clamp(-1, 1)));
        return Vector2.Cross(from, to) >= 0 ? angle : (360 - angle) % 360;
    }

    public static Vector3 SetY(this Vector3 target, float value) => target with { Y = value };

    public static void LookAtOnlyY(this Transform origin, Transform lookAtTarget) =>
        origin.LookAt(lookAtTarget.Position.SetY(origin.Position.Y));

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    public static float DistanceTo(this Transform from, Transform to) => from.Position.DistanceTo(to.Position);

    public static float DistanceToPlayer(this Transform t) => t.DistanceTo(CommonGameplayFacade._player.Transform);

    public static bool InRange(this Transform from, Transform to, float d) => SquaredDistance(from, to) < d * d;

    public static Vector3 AveragePosition(this IEnumerable<Transform> transforms) =>
        transforms.Select(transform => transform.Position).AveragePosition();

    public static Vector3 AveragePosition(this IEnumerable<Vector3> points)
    {
        var all = points.ToList();
        return all.Aggregate(Vector3.Add) / all.Count;
    }

    /// <summary>Skips <paramref name="from"/> itself, unless there is nothing else.</summary>
    public static Transform Closest(this Transform from, IEnumerable<Transform> others) =>
        Nearest(others, other => other == from ? Skipped : SquaredDistance(from, other));

    /// <inheritdoc cref="Closest(Transform, IEnumerable{Transform})"/>
    public static Transform Closest<T>(this Transform from, IEnumerable<T> others)
        where T : Component => from.Closest(others.Select(other => other.Transform));

    /// <inheritdoc cref="Closest(Transform, IEnumerable{Transform})"/>
    public static T Closest<T>(this Transform from, List<T> others)
        where T : Component =>
        Nearest(others, other => other.Transform == from ? Skipped : SquaredDistance(from, other.Transform));

    /// <summary>Does not skip <paramref name="from"/>.</summary>
    public static Transform Closest(this Transform from, Transform[] others) =>
        Nearest(others, other => SquaredDistance(from, other));

    /// <summary>Does not skip <paramref name="from"/>.</summary>
    public static Transform Closest(this Transform from, List<Transform> others) => from.Closest(others.ToArray());

    public static Vector3 Closest(this Transform from, IEnumerable<Vector3> points) =>
        Nearest(points, point => Vector3.DistanceSquared(from.Position, point));

    /// <summary>Skips jellies that lie right on <paramref name="from"/>, and so that one itself.</summary>
    public static Jelly ClosestJelly(this Jelly from, List<Jelly> to) => Nearest(to, other =>
        SquaredDistance(from.CentralPoint, other.CentralPoint) is > SameSpot * SameSpot and var squared ? squared : Skipped);

    private static float SquaredDistance(Transform a, Transform b) => Vector3.DistanceSquared(a.Position, b.Position);

    // The earliest of equals wins, and so the first element does when all are skipped.
    private static T Nearest<T>(IEnumerable<T> elements, Func<T, float> squaredDistanceOf) =>
        elements.Aggregate((best, next) => squaredDistanceOf(next) < squaredDistanceOf(best) ? next : best);
}
