namespace Kelp.Databases;

/// <summary>A trackable value under one key of the save file.</summary>
/// <param name="autoLoad">Every read goes to the store, and not only the first.</param>
/// <param name="autoSave">Every write goes to the store, and not only <see cref="Save"/>.</param>
public sealed class DataContainer<T>(string key, T defaultValue, bool autoLoad = true, bool autoSave = true)
    : TrackableValue<T>(defaultValue)
    where T : struct
{
    private readonly string _key = key;
    private readonly T _defaultValue = defaultValue;
    private readonly bool _autoLoad = autoLoad;
    private readonly bool _autoSave = autoSave;
    private T _value;
    private bool _wasLoadedSinceInit;

    public override T Value
    {
        get
        {
            if (_autoLoad)
                return Store.SaveFile.Get(_key, _defaultValue);

            if (!_wasLoadedSinceInit)
                Load();
            _wasLoadedSinceInit = true;
            return _value;
        }
        set
        {
            base.Value = value;
            _value = value;
            if (_autoSave)
                Save();
        }
    }

    public void Load() => _value = Store.SaveFile.Get(_key, _defaultValue);

    public void Save() => Store.SaveFile.Set(_key, _value);

    public void Clear() => Store.SaveFile.Delete(_key);
}
