using System.Reflection;

namespace Kelp.Engine;

/// <summary>The hooks that go to every script at once, each named after its method without the "On".</summary>
internal enum Hook { PhysicsStep, Frame, AfterFrame, Paused, Resumed, Quit }

/// <summary>Starts scripts, and from then on calls the hooks that they override, in the order in which they started.</summary>
internal sealed class ScriptRunner
{
    private static readonly Hook[] AllHooks = Enum.GetValues<Hook>();
    private static readonly Dictionary<Type, Hook[]> OverriddenByType = [];

    private readonly List<Script?> _unstarted = [];
    private readonly List<Script>[] _listeners = [.. AllHooks.Select(_ => new List<Script>())];

    public void Add(Script script) => _unstarted.Add(script);

    public void StartPending()
    {
        // By index: a script that is created in this pass starts in it too.
        for (int i = 0; i < _unstarted.Count; i++)
        {
            if (_unstarted[i] is not { IsRunning: true } script)
                continue;

            _unstarted[i] = null;
            foreach (var hook in HooksOverriddenBy(script.GetType()))
                _listeners[(int)hook].Add(script);
            script.Start();
        }

        _unstarted.RemoveAll(static script => !script.IsAlive());
    }

    public void Run(Hook hook)
    {
        foreach (var script in _listeners[(int)hook])
        {
            if (script.IsRunning)
                script.Call(hook);
        }
    }

    public void ForgetDestroyed()
    {
        foreach (var scripts in _listeners)
            scripts.RemoveAll(static script => script.IsDestroyed);
    }

    private static Hook[] HooksOverriddenBy(Type type)
    {
        if (!OverriddenByType.TryGetValue(type, out var hooks))
            hooks = OverriddenByType[type] = FindOverrides(type);
        return hooks;
    }

    private static Hook[] FindOverrides(Type type) => Array.FindAll(AllHooks, hook =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Script));
}
