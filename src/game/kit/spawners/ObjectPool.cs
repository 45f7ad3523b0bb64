/*
 * Init fills a queue with switched-off copies; Spawn takes the front one, switches it on and puts
 * it at the back. Spawn throws until Init has run, even if the template and size are authored.
 * With a size of 3, the fourth Spawn returns the first object again.
 */
namespace Kelp.Gameplay;

/// <summary>Hands out a fixed number of copies in turn. It never grows: the oldest comes round again, in use or not.</summary>
public sealed class ObjectPool : Script, ISpawner
{
    [Authored] internal Template? _template;
    [Authored] internal int _size;

    private Queue<SceneObject>? _reservedObjects;

    public void Init(Template template, int size)
    {
        (_template, _size) = (template, size);
        _reservedObjects?.ForEach(earlier => earlier.Destroy());
        _reservedObjects = [];

        for (int i = 0; i < _size; i++)
        {
            var reserved = _template.Copy(_template.Transform.Position, parent: Transform);
            reserved.Off();
            _reservedObjects.Enqueue(reserved);
        }
    }

    public SceneObject Spawn()
    {
        if (!_template.IsAlive() || _reservedObjects is null)
            throw new InvalidOperationException("Object pool isn't initialized!");
        // Each object taken is put back below, so the queue is empty only when the size was 0 or
        // less.
        if (!_reservedObjects.TryDequeue(out var oldest))
            throw new InvalidOperationException("Object pool is empty!");

        oldest.On();
        // Motion left from an earlier use would otherwise carry over. The position is not reset,
        // so callers place the object themselves.
        if (oldest.Get<Body3D>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        _reservedObjects.Enqueue(oldest);
        return oldest;
    }
}
