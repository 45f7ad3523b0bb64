namespace Kelp.Bench;

/// <summary>Keeps an eye on one rule, and throws <see cref="Session.Violation"/> in the frame that breaks it.</summary>
internal abstract class Watch
{
    /// <summary>In the frame in which a scene's board is restored, ahead of <see cref="Look"/>.</summary>
    public virtual void BeginScene(Session session) { }

    /// <summary>After every frame in which there is a board.</summary>
    public abstract void Look(Session session);
}
