/*
 * Draws a dot on each point of a soft body and a line along each spring. OnStarted collects the
 * springs once and pairs each with a new line, and OnFrame moves the line's ends to the two
 * objects that the spring joins. The body must have its points and springs when OnStarted runs, as
 * later ones are not picked up.
 */
namespace Kelp.Showcase;

/// <summary>Shows the points and the springs of the soft sprite on its object.</summary>
internal sealed class Skeleton : Script
{
    private const float SpringWidth = 0.025f;

    private static readonly Material Thread = new() { Color = Color.White.Faded(0.7f) };

    [Authored] internal int _order;

    private readonly List<(Spring2D Spring, LineRenderer Line)> _springs = [];

    protected override void OnStarted()
    {
        foreach (var point in this.Get<SoftBody>(canBeNull: false)!.Bodies)
        {
            var carrier = point.Body.Object;
            carrier.Add(new SpriteRenderer { Sprite = SoftArt.Dot, Order = _order });
            foreach (var spring in carrier.All<Spring2D>())
                _springs.Add((spring, carrier.Add(new LineRenderer { Material = Thread, Width = SpringWidth, Order = _order })));
        }
    }

    protected override void OnFrame()
    {
        // Both ends may have moved since the last frame. Each spring needs a connected body, or
        // this throws.
        foreach (var (spring, line) in _springs)
            (line.Points[0], line.Points[1]) = (spring.Transform.Position, spring.ConnectedBody!.Transform.Position);
    }
}
