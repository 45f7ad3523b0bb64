namespace Kelp.Common;

/// <summary>A value that labels and buttons can follow.</summary>
/// <param name="firstGet">Supplies the value at the first read, in place of whatever was written before.</param>
public class TrackableValue<T>(T value, Func<T>? firstGet = null)
{
    private readonly Func<T>? _firstGet = firstGet;
    private T _value = value;
    private int _getsCount;

    public event Action<T>? Changed;

    public virtual T Value
    {
        get
        {
            if (_firstGet is not null && _getsCount == 0)
                _value = _firstGet();
            _getsCount++;
            return _value;
        }
        set
        {
            if (EqualityComparer<T>.Default.Equals(value, _value))
                return;
            _value = value;
            Changed?.Invoke(value);
        }
    }
}
