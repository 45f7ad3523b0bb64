namespace Kelp.Tests;

/// <summary>A script that notes each hook that it hears as "name.Hook", and does there what the test tells it to.</summary>
public sealed class Probe(List<string> heard, string name) : Script
{
    private readonly Dictionary<string, Action<Probe>> _reactions = [];

    public Probe()
        : this([], "probe")
    {
    }

    public List<string> Heard => heard;

    /// <param name="hook">The hook's name without the "On".</param>
    public Probe When(string hook, Action<Probe> reaction)
    {
        _reactions[hook] = reaction;
        return this;
    }

    public new void After(float seconds, Action method) => base.After(seconds, method);

    public new void Every(float seconds, Action method, float firstAfter) => base.Every(seconds, method, firstAfter);

    public new void CancelTimers(Action method) => base.CancelTimers(method);

    protected override void OnCreated() => Hear("Created");

    protected override void OnEnabled() => Hear("Enabled");

    protected override void OnStarted() => Hear("Started");

    protected override void OnPhysicsStep() => Hear("PhysicsStep");

    protected override void OnFrame() => Hear("Frame");

    protected override void OnAfterFrame() => Hear("AfterFrame");

    protected override void OnPaused() => Hear("Paused");

    protected override void OnResumed() => Hear("Resumed");

    protected override void OnQuit() => Hear("Quit");

    protected override void OnDisabled() => Hear("Disabled");

    protected override void OnDestroyed() => Hear("Destroyed");

    // Noted on the way out, so that a hook that is called inside another shows as out of order.
    private void Hear(string hook)
    {
        _reactions.GetValueOrDefault(hook)?.Invoke(this);
        heard.Add($"{name}.{hook}");
    }
}
