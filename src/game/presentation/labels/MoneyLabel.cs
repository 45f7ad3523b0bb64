namespace Kelp.UI;

/// <summary>Shows the player's money. A count shows bare numbers, whatever the postfix.</summary>
public sealed class MoneyLabel : TrackableValueUI<float>
{
    [Authored] internal bool _useDollarPostfix = true;

    protected override TrackableValue<float> FindTrackable() => LazySugar.FindLazy<GameProgressionDatabase>()!.Money;

    protected override string ValueToText(float value) => FloatToText(value) + (_useDollarPostfix ? "$" : "");
}
