namespace Kelp.Bench;

/// <summary>Sums up a run, frame by frame, so that another can be held against it.</summary>
internal sealed class Fingerprint : Watch
{
    public List<int> Frames { get; } = [];

    public override void Look(Session session)
    {
        var hash = new HashCode();
        hash.Add((Scenes.Active.Name, session.Game.Progress.Money.Value));
        foreach (var jelly in session.Jellies)
            hash.Add(Placed.Of(jelly));
        Frames.Add(hash.ToHashCode());
    }
}
