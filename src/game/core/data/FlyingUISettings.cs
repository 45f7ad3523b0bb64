namespace Kelp.Utils;

/// <summary>How reward coins fly across the screen. Vectors are ranges.</summary>
public sealed class FlyingUISettings
{
    public Vector2 claimCount;
    public float updateMoneyDbDelay;
    public float startScale;
    public float endScale;
    public float animationsDuration;
    public Ease animationEase;
    public Vector2 rainAmplitude;
}
