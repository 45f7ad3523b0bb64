namespace Kelp.Engine;

/// <summary>How a collider feels to what touches it.</summary>
public sealed class Surface : Asset
{
    /// <summary>0 is ice. Two surfaces rub by the geometric mean of theirs.</summary>
    public float Friction { get; init; } = 0.4f;

    /// <summary>The share of its speed that a hit gives back, from 0 to 1. The bouncier of two surfaces counts.</summary>
    public float Bounce { get; init; }

    internal static Surface Plain { get; } = new();
}
