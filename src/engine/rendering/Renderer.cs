namespace Kelp.Engine;

/// <summary>
/// Makes its object show. Cameras draw renderers by order, then from far to near, then in hierarchy order. Below a
/// <see cref="UiCanvas"/> a renderer is part of the interface instead, and only the hierarchy counts.
/// </summary>
public abstract class Renderer : Component
{
    [Authored] public int Order { get; set; }

    /// <summary>
    /// Draws this together with the nearest renderer above it in the hierarchy, as a number belongs with its jelly:
    /// nothing else comes between them. <see cref="Order"/> then counts from that renderer, and below 0 is behind it.
    /// </summary>
    [Authored] public bool SortsWithParent { get; set; }

    /// <summary>See <see cref="Light"/>.</summary>
    [Authored] public bool CastsShadow { get; set; }

    /// <summary>The last picture, by the compositor's count, in which a camera saw this.</summary>
    internal int? LastSeen { get; set; }

    /// <summary>Called every frame, once for each camera that shows the object's layer.</summary>
    protected internal abstract void Draw(Painter painter);
}
