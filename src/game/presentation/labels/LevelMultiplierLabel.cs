/*
 * Hands the level's own multiplier to the base class, which redraws on its changes; 2 reads "x2".
 */
namespace Kelp;

/// <summary>Shows the level's reward multiplier.</summary>
public sealed class LevelMultiplierLabel : TrackableValueUI<float>
{
    protected override TrackableValue<float> FindTrackable() => CommonGameplayFacade._level.RewardMultiplier;

    protected override string ValueToText(float value) => $"x{value}";
}
