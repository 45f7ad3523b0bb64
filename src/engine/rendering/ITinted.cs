namespace Kelp.Engine;

/// <summary>Anything drawn in a colour, and so anything that can be faded.</summary>
public interface ITinted : IPerishable
{
    Color Color { get; set; }
}
