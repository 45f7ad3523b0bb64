namespace Kelp;

public sealed class SwitchVibroOnClick : StoredSwitch
{
    public readonly DataContainer<bool> IsVibro = new("IsVibro", true);

    protected override DataContainer<bool> Setting => IsVibro;

    public override void ApplySettings() => Device.Haptics.IsOn = IsVibro.Value;
}
