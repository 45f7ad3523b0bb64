namespace Kelp.Utilities;

public static class KTime
{
    /// <summary>The physics step at a time scale of 1.</summary>
    public const float FixedDeltaTimeFactor = 0.02f;

    /// <summary>A write scales the physics step along, so that slow motion stays smooth.</summary>
    public static float TimeScale
    {
        get => Clock.TimeScale;
        set
        {
            Clock.TimeScale = value;
            Clock.PhysicsStep = value * FixedDeltaTimeFactor;
        }
    }
}
