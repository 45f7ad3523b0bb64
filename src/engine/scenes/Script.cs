namespace Kelp.Engine;

/// <summary>A component that acts over time: it starts, hears the frame go by, and can put work off until later.</summary>
public abstract class Script : Component
{
    internal bool HearsTriggers { get; private set; }

    /// <summary>Called once, at the head of the first frame in which the script runs, before any other frame hook.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Called before each fixed step of the simulation.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>A collider of this object, or of its body, has begun to touch another. Disabled scripts hear it too.</summary>
    protected virtual void OnContact(Contact2D contact) { }

    /// <inheritdoc cref="OnContact(Contact2D)"/>
    protected virtual void OnContact(Contact3D contact) { }

    /// <summary>Heard like a contact, where either collider is a trigger. Neither needs a body.</summary>
    protected virtual void OnTriggerEntered(Collider3D other) { }

    /// <summary>Not called for a collider that is switched off or destroyed while inside.</summary>
    protected virtual void OnTriggerExited(Collider3D other) { }

    protected virtual void OnFrame() { }

    /// <summary>Called when every frame hook, tween, timer and routine of the frame has run.</summary>
    protected virtual void OnAfterFrame() { }

    /// <summary>A renderer on the object has come into a camera's view.</summary>
    protected virtual void OnCameIntoView() { }

    /// <summary>The player has left the game, and may never come back.</summary>
    protected virtual void OnPaused() { }

    protected virtual void OnResumed() { }

    protected virtual void OnQuit() { }

    /// <summary>Calls a method after some game seconds, unless the script has been destroyed by then.</summary>
    protected void After(float seconds, Action method) => After(Wait.Seconds(seconds), method);

    /// <summary>The same, after a wait of any kind.</summary>
    protected void After(Wait wait, Action method) => Runtime.Current.Scheduler.Add(new TimedCall(this, method, wait));

    /// <summary>Calls a method again and again, on game time, until the script is destroyed.</summary>
    protected void Every(float seconds, Action method, float firstAfter) =>
        Runtime.Current.Scheduler.Add(new TimedCall(this, method, Wait.Seconds(firstAfter), period: seconds));

    /// <summary>Drops this script's pending calls of a method.</summary>
    protected void CancelTimers(Action method) => Runtime.Current.Scheduler.CancelTimers(this, method);

    /// <summary>
    /// Runs a routine up to its first wait, and the rest as its waits end. It stops when the object is deactivated, but
    /// not when only the script is disabled. On an inactive object it does not begin.
    /// </summary>
    public Routine Begin(IEnumerable<Wait> steps) => Routine.Begin(this, steps);

    private protected override void Register()
    {
        HearsTriggers = OverriddenHooks.Of(this).HearsTriggers;
        Runtime.Current.Scripts.Add(this);
    }

    private protected override void NoteDeactivation() => Runtime.Current.Scheduler.StopRoutines(this);

    internal void Start() => Guarded.Run(this, static self => self.OnStarted());

    internal void HearCameIntoView() => Guarded.Run(this, static self => self.OnCameIntoView());

    internal void Hear(Contact2D contact) => OnContact(contact);

    internal void Hear(Contact3D contact) => OnContact(contact);

    internal void HearEntry(Collider3D other) => OnTriggerEntered(other);

    internal void HearExit(Collider3D other) => OnTriggerExited(other);

    internal void Call(Hook hook) => Guarded.Run(this, hook switch
    {
        Hook.PhysicsStep => static self => self.OnPhysicsStep(),
        Hook.Frame => static self => self.OnFrame(),
        Hook.AfterFrame => static self => self.OnAfterFrame(),
        Hook.Paused => static self => self.OnPaused(),
        Hook.Resumed => static self => self.OnResumed(),
        Hook.Quit => static self => self.OnQuit(),
        _ => throw new ArgumentOutOfRangeException(nameof(hook)),
    });
}
