namespace Kelp.Gameplay;

/// <summary>
/// Frees a sprite jelly that has become entangled, as it can when another appears right where it is. The physics only pushes
/// points apart, and would leave it stretched around the other, or caged between its points, for good.
/// </summary>
public sealed class JellyUntangler : Script
{
    private const float SecondsBetweenLooks = 0.2f;

    /// <summary>Times a point's resting distance from the centre. Weight only squashes a jelly; a snag pulls it.</summary>
    private const float LongestStretch = 2;

    [Authored] internal Jelly _jelly = null!;

    private Jelly? _cage;

    protected override void OnStarted() => Every(SecondsBetweenLooks, Untangle, firstAfter: SecondsBetweenLooks);

    /// <summary>The radius of the central point, which is half that of the jelly.</summary>
    private static float CoreOf(Jelly jelly) => jelly.SoftSprite.CentralPoint!.Radius;

    private void Untangle()
    {
        if (!_jelly.IsDropped || _jelly.IsKilled)
            return;

        FreeSnaggedPoints();

        // Most overlaps sort themselves out between two looks.
        var cage = FindCage();
        if (cage is not null && cage == _cage)
            Leave(cage);
        _cage = cage;
    }

    private void FreeSnaggedPoints()
    {
        var center = _jelly.CentralPoint;
        foreach (var point in _jelly.SoftSprite.ReferencePoints!)
        {
            if (point.transform.DistanceTo(center) > LongestStretch * point.InitialOffset.Length())
                point.transform.Position = center.ToWorld(point.InitialOffset);
        }
    }

    /// <summary>Of two jellies that share a place, the smaller gives way, and the held one never does.</summary>
    private Jelly? FindCage()
    {
        foreach (var other in CommonLazyFacade._jelliesContainer.jellies)
        {
            if (other.IsInPlay() && other.Object.IsActive && (!other.IsDropped || CoreOf(other) > CoreOf(_jelly))
                && other.CentralPoint.DistanceTo(_jelly.CentralPoint) < CoreOf(other) + CoreOf(_jelly))
            {
                return other;
            }
        }

        return null;
    }

    /// <summary>Never sideways, where there may be a wall.</summary>
    private void Leave(Jelly cage)
    {
        var way = cage.IsDropped ? Vector3.Up : Vector3.Down;
        _jelly.SetPosition(cage.CentralPoint.Position + way * 2 * (CoreOf(cage) + CoreOf(_jelly)));
    }
}
