namespace Kelp;

/// <summary>The least that a component can be: one number for a designer to set.</summary>
public sealed class GeneratorSample : Component
{
    [Authored] internal float _number;
}
