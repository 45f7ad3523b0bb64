namespace Kelp;

/// <summary>A button that flips a stored setting of the device, and wears a cross while it is off.</summary>
public abstract class StoredSwitch : ButtonListener
{
    [Authored] internal SceneObject _cross = null!;

    protected abstract DataContainer<bool> Setting { get; }

    /// <summary>Makes the device follow the stored setting.</summary>
    public abstract void ApplySettings();

    public override void OnClick()
    {
        Setting.Value = !Setting.Value;
        ShowSetting();
        ApplySettings();
    }

    // A new scene is drawn once before anything in it starts.
    protected override void OnCreated() => ShowSetting();

    protected override void OnStarted() => ApplySettings();

    private void ShowSetting() => _cross.IsOn = !Setting.Value;
}
