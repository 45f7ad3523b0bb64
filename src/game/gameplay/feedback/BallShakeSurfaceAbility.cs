namespace Kelp;

/// <summary>Lets a jelly rock one <see cref="ShakingSurface"/>, once.</summary>
public sealed class BallShakeSurfaceAbility : SmartScript
{
    public bool wasShakingCollision;
}
