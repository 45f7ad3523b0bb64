namespace Kelp.UI;

/// <summary>Shows the level's reward as it stood when the label was enabled.</summary>
public sealed class LevelRewardLabel : TrackableValueUI<float>
{
    [Authored] internal string _preText = "";

    protected override TrackableValue<float> FindTrackable() => new(CommonGameplayFacade._level.Reward);

    protected override string ValueToText(float value) => FloatToText(value);

    protected override string FloatToText(float value) => _preText + base.FloatToText(value);
}
