namespace Kelp.Common;

/// <summary>Ends its object a random while after it is enabled.</summary>
public class Lifetimer : Script
{
    private const float SquaredLengthOfNothing = 1e-10f;

    /// <summary>The least and the most seconds. With both at 0 the object stays.</summary>
    [Authored] public Vector2 lifetime = Vector2.One;

    public float CalculatedLifetime { get; private set; }

    protected override void OnEnabled()
    {
        if (lifetime.LengthSquared() < SquaredLengthOfNothing)
            return;

        CalculatedLifetime = KMath.RandomFloat(lifetime);
        Object.KillSelf(CalculatedLifetime);
    }
}
