namespace Kelp.Engine;

/// <summary>What a <see cref="Tween"/> does to its target. The tween itself only keeps the time.</summary>
internal abstract class Motion
{
    /// <summary>Whether it keeps between its ends, and reaches both, whatever the ease would have it do.</summary>
    public virtual bool IsPinned => false;

    /// <summary>Takes the target's present value for the start.</summary>
    public abstract void Begin(bool isRelative);

    /// <summary>0 is the start and 1 the end. Each further loop adds 1.</summary>
    public abstract void Show(float progress);

    // Exact at both ends, and on an axis that does not move, which neither usual form of the blend is.
    protected static Vector4 Blend(Vector4 from, Vector4 to, float progress) =>
        progress == 1 ? to : from + (to - from) * progress;

    protected static Vector3 Blend(Vector3 from, Vector3 to, float progress) =>
        Blend(from.AsVector4(), to.AsVector4(), progress).AsVector3();
}
