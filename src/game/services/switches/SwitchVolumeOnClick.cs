namespace Kelp;

/// <summary>Mutes the game by disabling the listeners that were there when it started. Sounds play on unheard.</summary>
public sealed class SwitchVolumeOnClick : StoredSwitch
{
    public readonly DataContainer<bool> IsVolume = new("IsVolume", true);

    private SoundListener[] _audioListeners = [];

    protected override DataContainer<bool> Setting => IsVolume;

    public override void ApplySettings() => _audioListeners.ForEach(listener => listener.Enabled = IsVolume.Value);

    protected override void OnStarted()
    {
        _audioListeners = Finds<SoundListener>();
        base.OnStarted();
    }
}
