namespace Kelp.Bench;

/// <summary>No jelly is inside another, is stretched around one, or rests against its equal, for over a second.</summary>
internal sealed class PileWatch : Watch
{
    private const float LongestSeconds = 1;

    /// <summary>
    /// Of the distance at which two round jellies touch. A tall pile presses two to about 0.7 of it, with their pictures
    /// squashed to fit, and at 0.5 their central points meet.
    /// </summary>
    private const float ClosestSquash = 0.62f;

    private Dictionary<Fault, float> _since = [];

    public override void Look(Session session)
    {
        var built = Array.FindAll(session.Jellies, jelly => jelly.SoftSprite.ReferencePoints is not null);
        _since = FaultsAmong(built).ToDictionary(fault => fault, fault => _since.GetValueOrDefault(fault, Clock.Time));
        foreach (var (fault, since) in _since)
        {
            if (Clock.Time - since > LongestSeconds)
                throw session.Violation($"For over a second, {fault}.");
        }
    }

    private static IEnumerable<Fault> FaultsAmong(Jelly[] jellies)
    {
        for (int i = 0; i < jellies.Length; i++)
        {
            var one = jellies[i];
            if (Points(one).Exists(point => point.transform.DistanceTo(one.CentralPoint) > RadiusOf(one)))
                yield return new Fault("a jelly has been stretched around another", one);

            foreach (var other in jellies.Take(i))
            {
                if (one.CentralPoint.DistanceTo(other.CentralPoint) < ClosestSquash * (RadiusOf(one) + RadiusOf(other)))
                    yield return new Fault("a jelly has been inside another", one, other);
                if (one.Level == other.Level && one.IsDropped && other.IsDropped && Touch(one, other))
                    yield return new Fault("a jelly has rested against its equal", one, other);
            }
        }
    }

    private static bool Touch(Jelly one, Jelly other) => Points(one).Exists(point =>
        Points(other).Exists(facing => point.transform.DistanceTo(facing.transform) < point.Radius + facing.Radius));

    private static List<SoftBody.ReferencePoint> Points(Jelly jelly) => jelly.SoftSprite.ReferencePoints!;

    private static float RadiusOf(Jelly jelly) => JellyTemplates.RadiusOf(jelly.Level);

    private sealed record Fault(string What, Jelly One, Jelly? Other = null)
    {
        public override string ToString() => $"{What}: {Placed.Of(One)}{(Other is null ? "" : $" and {Placed.Of(Other)}")}";
    }
}
