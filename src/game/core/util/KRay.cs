/*
 * Casts rays from a transform's position, either singly or as a fan, and keeps no state between
 * calls. Each 3D query ends in GetHit and each 2D one in GetHit2D, so a change there reaches them
 * all. The forward variants only supply the direction, and the yes-or-no variants only test
 * whether a hit came back. Fan feeds the angular methods with pairs of angle and hit.
 */
namespace Kelp.Utilities;

/// <summary>Ray casts from an object's position. The sensor component of the same name is <see cref="Kelp.KRay"/>.</summary>
public static class KRay
{
    private const int DefaultFanSize = 10;

    public static RayHit3D? GetHit(Transform transform, Vector3 direction, float length, LayerSet layerMask) =>
        Physics3D.Raycast(transform.Position, direction, length, layerMask);

    public static bool IsHit(Transform transform, Vector3 direction, float length, LayerSet layerMask) =>
        GetHit(transform, direction, length, layerMask).HasValue;

    public static RayHit3D? GetForwardHit(Transform transform, float length, LayerSet layerMask) =>
        GetHit(transform, transform.Forward, length, layerMask);

    public static bool IsForwardHit(Transform transform, float length, LayerSet layerMask) =>
        GetForwardHit(transform, length, layerMask).HasValue;

    public static RayHit2D? GetHit2D(Transform transform, Vector2 direction, float length, LayerSet layerMask) =>
        Physics2D.Raycast(transform.Position.XY, direction, length, layerMask);

    public static bool IsHit2D(Transform transform, Vector3 direction, float length, LayerSet layerMask) =>
        GetHit2D(transform, direction.XY, length, layerMask).HasValue;

    /// <summary>
    /// The forward axis loses its Z and is not normalised again: a forward of (0.6, 0, 0.8) is
    /// passed on as (0.6, 0).
    /// </summary>
    public static RayHit2D? GetForwardHit2D(Transform transform, float length, LayerSet layerMask) =>
        GetHit2D(transform, transform.Forward.XY, length, layerMask);

    public static bool IsForwardHit2D(Transform transform, float length, LayerSet layerMask) =>
        GetForwardHit2D(transform, length, layerMask).HasValue;

    /// <summary>The hits of a full fan of rays about the vertical axis, starting along <paramref name="normal"/>.</summary>
    public static RayHit3D[] GetHitAngular(
        Transform transform, Vector3 normal, float length, LayerSet layerMask, int raysCount = DefaultFanSize) =>
        [.. Fan(transform, normal, length, layerMask, raysCount).Select(ray => ray.Hit)];

    /// <summary>
    /// Casts the whole fan before answering, because GetHitAngular fills its array first. A count
    /// of zero gives false.
    /// </summary>
    public static bool IsHitAngular(
        Transform transform, Vector3 normal, float length, LayerSet layerMask, int raysCount = DefaultFanSize) =>
        !GetHitAngular(transform, normal, length, layerMask, raysCount).IsNullOrEmpty();

    /// <summary>The plain mean of the fan's angles that hit, which does not wrap: 0 and 324 give 162.</summary>
    public static float? GetAverageHitAngle(
        Transform transform, Vector3 normal, float length, LayerSet layerMask, int raysCount = DefaultFanSize) =>
        Fan(transform, normal, length, layerMask, raysCount).Average(ray => (float?)ray.Angle);

    /// <summary>
    /// Yields hits by rising angle and leaves misses out, so there may be fewer results than rays,
    /// or none, which makes the average null.
    /// </summary>
    private static IEnumerable<(float Angle, RayHit3D Hit)> Fan(
        Transform transform, Vector3 normal, float length, LayerSet layerMask, int raysCount)
    {
        for (int i = 0; i < raysCount; i++)
        {
            // Ten rays stand 36 degrees apart and end at 324, since 360 would repeat the first.
            float angle = 360f / raysCount * i;
            // The turn is about the world's up axis, so a normal along that axis gives the same
            // ray at every angle.
            if (GetHit(transform, Quaternion.FromAngles(Vector3.Up * angle) * normal, length, layerMask) is { } hit)
                yield return (angle, hit);
        }
    }
}
