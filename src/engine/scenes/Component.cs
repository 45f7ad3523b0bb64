namespace Kelp.Engine;

/// <summary>One aspect of a <see cref="SceneObject"/>. Behaviour over time needs a <see cref="Script"/>.</summary>
public abstract class Component : IPerishable
{
    private bool _wasCreated;
    private bool _isBeingCreated;
    private bool _isDying;

    /// <summary>Raised last of all, for those who keep something on this component's behalf.</summary>
    public event Action? Destroyed;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch. See <see cref="IsRunning"/>.</summary>
    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;

            // One that has yet to be created, or has no object so far, waits for its turn.
            if (_wasCreated)
                Reconcile();
        }
    } = true;

    /// <summary>Enabled and on an active object: between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Removes this component, and not its object, at the end of the frame.</summary>
    public void Remove() => Runtime.Current.Scenes.Doom(this);

    /// <summary>Called once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    /// <summary>Called only if <see cref="OnCreated"/> was.</summary>
    protected virtual void OnDestroyed() { }

    private protected virtual void Register() { }

    private protected virtual void NoteDeactivation() { }

    /// <summary>Called, dormant or not, on getting an object, and when that object or an ancestor gets a parent.</summary>
    internal virtual void NoteRearrangement() { }

    /// <summary>
    /// Calls whichever hooks are owed after a change. A hook may switch things again, so every step looks afresh.
    /// </summary>
    internal void Reconcile()
    {
        // Whatever OnCreated switches is seen to when it has returned.
        if (_isBeingCreated)
            return;

        if (!_wasCreated && !_isDying && Object.IsActive)
        {
            _wasCreated = _isBeingCreated = true;
            Register();
            Guarded.Run(this, static self => self.OnCreated());
            _isBeingCreated = false;
        }

        bool isActive = !_isDying && Object.IsActive;
        if (_wasCreated && !isActive)
            NoteDeactivation();

        if (IsRunning == (isActive && Enabled))
            return;

        IsRunning = !IsRunning;
        Guarded.Run(this, IsRunning ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    internal void Destroy()
    {
        if (_isDying)
            return;

        _isDying = true;
        Reconcile();
        if (_wasCreated)
            Guarded.Run(this, static self => self.OnDestroyed());

        IsDestroyed = true;
        Object.Detach(this);
        if (Destroyed is { } watchers)
            Guarded.Run(watchers);
        Destroyed = null;
    }
}
