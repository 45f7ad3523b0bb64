namespace Kelp;

/// <summary>A maximum of hit points that any number of <see cref="Health"/> components share.</summary>
public sealed class HealthData : Asset
{
    public int maxPoints;
}
