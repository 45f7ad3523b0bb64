/*
 * Adds one parabola per hop to the straight blend between the ends that Begin fixes.
 */
namespace Kelp.Engine;

/// <summary>Travels to a point in equal arcs.</summary>
internal sealed class Hops(Func<Vector3> get, Action<Vector3> set, Vector3 goal, float height, int count) : Motion
{
    private Vector3 _from;
    private Vector3 _to;

    public override bool IsPinned => true;

    public override void Begin(bool isRelative)
    {
        _from = get();
        _to = isRelative ? _from + goal : goal;
    }

    public override void Show(float progress)
    {
        // With 2 hops, progress 0.25 gives 0.5, the full height; progress 1 gives 0, a landing.
        float hop = progress * Math.Max(count, 1) % 1;
        set(Blend(_from, _to, progress) + Vector3.Up * (height * 4 * hop * (1 - hop)));
    }
}
