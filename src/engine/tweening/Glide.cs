/*
 * Carries each kind of value as a Vector4, so that one blend serves them all: Begin fixes both
 * ends, and Show writes the blend through the setter.
 */
namespace Kelp.Engine;

/// <summary>Takes a number, a point or a colour straight to another.</summary>
internal sealed class Glide(Func<Vector4> get, Action<Vector4> set, Vector4 goal) : Motion
{
    private Vector4 _from;
    private Vector4 _to;

    /// <summary>
    /// The number fills all four components, and only X is read back.
    /// </summary>
    public static Glide Of(Func<float> get, Action<float> set, float to) =>
        new(() => new Vector4(get()), value => set(value.X), new Vector4(to));

    public static Glide Of(Func<Vector3> get, Action<Vector3> set, Vector3 to) =>
        new(() => get().AsVector4(), value => set(value.AsVector3()), to.AsVector4());

    public override void Begin(bool isRelative)
    {
        _from = get();
        _to = isRelative ? _from + goal : goal;
    }

    public override void Show(float progress) => set(Blend(_from, _to, progress));
}
