namespace Kelp;

/// <summary>Turns the vibration of merges off and on.</summary>
public sealed class SwitchVibroOnClick : StoredSwitch
{
    public readonly DataContainer<bool> IsVibro = new("IsVibro", true);

    protected override DataContainer<bool> Setting => IsVibro;

    public override void ApplySettings() => Device.Haptics.IsOn = IsVibro.Value;
}
