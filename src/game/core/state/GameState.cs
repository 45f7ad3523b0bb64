namespace Kelp.Core;

/// <summary>An event of play that more than one component cares about. See <see cref="GameStateMachine"/>.</summary>
public abstract class GameState
{
    /// <summary>Whether a state may directly follow another of its own class.</summary>
    public virtual bool CanRepeat => false;

    /// <summary>Runs once when the machine accepts the state, before any subscriber.</summary>
    public virtual void Action() { }

    /// <summary>An exact test: a subclass of <typeparamref name="T"/> does not count.</summary>
    public bool Is<T>()
        where T : GameState => GetType() == typeof(T);

    public override string ToString() => GetType().Name;
}
