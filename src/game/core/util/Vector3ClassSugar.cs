/*
 * Wraps a vector property of a transform or body so that a single axis can be read or assigned.
 * Each factory gives Wrap a getter and a setter, Wrap ties them to the target, and the returned
 * object runs them on every access. No vector is cached, so reads follow the target as it moves.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kelp.Utilities;

/// <summary>Lets one axis of a vector property be written on its own: <c>Vector3ClassSugar.Position(door).y = 3</c>.</summary>
public static class Vector3ClassSugar
{
    public static Vector3Class Position(Transform? target) => Wrap(target, t => t.Position, (t, v) => t.Position = v);

    public static Vector3Class LocalPosition(Transform? target) =>
        Wrap(target, t => t.LocalPosition, (t, v) => t.LocalPosition = v);

    public static Vector3Class Euler(Transform? target) => Wrap(target, t => t.Angles, (t, v) => t.Angles = v);

    public static Vector3Class LocalEuler(Transform? target) => Wrap(target, t => t.LocalAngles, (t, v) => t.LocalAngles = v);

    public static Vector3Class Velocity(Body3D? target) => Wrap(target, body => body.Velocity, (body, v) => body.Velocity = v);

    private static Vector3Class Wrap<T>(T? target, Func<T, Vector3> get, Action<T, Vector3> set)
        where T : class, IPerishable
    {
        // Checked here so that a missing target fails at once, and again in both lambdas because
        // the target may be destroyed while the wrapper is still held.
        var present = Require(target);
        return new Vector3Class(() => get(Require(present)), value => set(Require(present), value));
    }

    [SuppressMessage("Usage", "CA2201", Justification = "A missing target is the null reference that it says it is.")]
    private static T Require<T>(T? target)
        where T : class, IPerishable => target.IfAlive() ?? throw new NullReferenceException(nameof(target));

    public sealed class Vector3Class(Func<Vector3> getter, Action<Vector3> setter)
    {
        private readonly Func<Vector3> _getter = getter;
        private readonly Action<Vector3> _setter = setter;

        /// <summary>
        /// A write reads the whole vector, replaces one axis and stores it back: x = 5 on (1, 2, 3)
        /// stores (5, 2, 3).
        /// </summary>
        public float x { get => _getter().X; set => _setter(_getter() with { X = value }); }

        public float y { get => _getter().Y; set => _setter(_getter() with { Y = value }); }

        public float z { get => _getter().Z; set => _setter(_getter() with { Z = value }); }
    }
}
