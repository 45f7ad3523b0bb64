namespace Kelp.Engine;

/// <summary>What colliders ran into during a step, kept until the step is over and scripts may change things again.</summary>
internal sealed class Reports
{
    private readonly Queue<(PhysicsCollider To, PhysicsCollider Other, Action<Script, PhysicsCollider> Hook)> _pending = [];
    private readonly List<Script> _audience = [];

    public void Add(PhysicsCollider to, PhysicsCollider other, Action<Script, PhysicsCollider> hook) =>
        _pending.Enqueue((to, other, hook));

    /// <summary>Tells the scripts, enabled or not, on each collider's object and on its body's.</summary>
    public void Deliver()
    {
        while (_pending.TryDequeue(out var report))
        {
            // Listed first, since a hook may add or destroy components.
            Gather(report.To.Object);
            if (report.To.Body is { } body && body.Object != report.To.Object)
                Gather(body.Object);

            foreach (var script in _audience)
            {
                if (script.Object.IsActive && !script.IsDestroyed && !report.Other.IsDestroyed)
                    Guarded.Run((script, report.Other, report.Hook), static call => call.Hook(call.script, call.Other));
            }

            _audience.Clear();
        }
    }

    public void LetGoOfLeftScene()
    {
        _pending.TrimExcess();
        _audience.TrimExcess();
    }

    private void Gather(SceneObject owner)
    {
        foreach (var component in owner.Components)
        {
            if (component is Script script)
                _audience.Add(script);
        }
    }
}
