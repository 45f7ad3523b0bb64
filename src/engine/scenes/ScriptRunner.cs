namespace Kelp.Engine;

/// <summary>Starts scripts, and from then on calls the hooks that they override, in the order in which they started.</summary>
internal sealed class ScriptRunner
{
    private readonly List<Script?> _unstarted = [];
    private readonly List<Script>[] _listeners = [.. Enum.GetValues<Hook>().Select(_ => new List<Script>())];

    public void Add(Script script) => _unstarted.Add(script);

    public void StartPending()
    {
        // By index: a script that is created in this pass starts in it too.
        for (int i = 0; i < _unstarted.Count; i++)
        {
            if (_unstarted[i] is not { IsRunning: true } script)
                continue;

            _unstarted[i] = null;
            foreach (var hook in OverriddenHooks.Of(script).Broadcasts)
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
}
