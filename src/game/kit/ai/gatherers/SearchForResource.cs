/// <summary>Picks one of the nearest resources at random, so that workers spread out.</summary>
public sealed class SearchForResource(Gatherer gatherer) : GathererState(gatherer)
{
    private const int Choices = 5;

    private readonly List<GatherableResource> _candidates = [];

    public override void Tick()
    {
        Scenes.Collect(_candidates);
        _candidates.RemoveAll(static resource => resource.IsDepleted);

        var (choice, lowestLot) = (default(GatherableResource), float.PositiveInfinity);
        // Each pass takes the nearest one out of the list, so at most the five nearest compete, or
        // fewer when the list runs out.
        for (int i = 0; i < Choices && _candidates.Count > 0; i++)
        {
            // The lowest lot wins: with lots 7, 3 and 9 the second nearest is chosen.
            var (resource, lot) = (TakeNearest(), KMath.Random(0f, int.MaxValue));
            if (lot < lowestLot)
                (choice, lowestLot) = (resource, lot);
        }

        // With no candidate left this writes null, which also clears an earlier target.
        _gatherer.Target = choice;
    }

    private GatherableResource TakeNearest()
    {
        var nearest = _gatherer.Transform.Closest(_candidates);
        _candidates.Remove(nearest);
        return nearest;
    }
}
