using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;
using System.Text.Json;

namespace Kelp.Engine;

/// <summary>
/// Values by key that outlast the launch: ints, floats, bools, and arrays of ints or of points. Reads come from
/// memory. At its end a frame takes what it changed, and the file is written behind it, while the next frames run; a
/// pause or a quit returns only once the file is on disk.
/// </summary>
public sealed class Store
{
    private const float SecondsBetweenRetries = 2;

    private readonly StoreFile _file;
    private readonly StoreWriter _writer;
    private readonly HashSet<string> _mistyped = [];
    private readonly HashSet<string> _refused = [];
    private OrderedDictionary<string, JsonElement> _values = [];
    private bool _hasChanges;
    private double? _retryAt;

    internal Store(string folder, string name)
    {
        _file = new StoreFile(folder, name);
        _writer = new StoreWriter(_file);
    }

    public static Store SaveFile => Runtime.Current.SaveFile;

    public static Store Preferences => Runtime.Current.Preferences;

    /// <summary>How many times a frame or a notice has handed the writer what changed.</summary>
    internal int HandOvers { get; private set; }

    /// <summary>
    /// Whether the key holds a value that a store can hold and that no read has found to be of the wrong type.
    /// <see cref="TryGet"/> asks for one type in particular. A value of no such type is logged once.
    /// </summary>
    public bool Has(string key)
    {
        if (!_values.TryGetValue(key, out var json) || _mistyped.Contains(key))
            return false;
        if (StoredType.AnyFits(json))
            return true;

        _mistyped.Add(key);
        Log.Error($"\"{key}\" in {_file.Location} is of no type that it can hold, so it reads as absent.");
        return false;
    }

    public T Get<T>(string key, T fallback) => TryGet<T>(key, out var value) ? value : fallback;

    /// <summary>A value of another type is logged once and reads as absent. An array is the caller's own copy.</summary>
    public bool TryGet<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        var type = StoredType.Of<T>();
        bool isPresent = _values.TryGetValue(key, out var json);
        bool fits = isPresent && type.Fits(json);
        if (isPresent && !fits && _mistyped.Add(key))
            Log.Error($"\"{key}\" in {_file.Location} is not of type {typeof(T).Name}, so it reads as absent.");

        value = fits ? type.Read(json) : default;
        return fits;
    }

    /// <summary>A value with a number that is not finite is logged once and refused: the key keeps what it had.</summary>
    public void Set<T>(string key, T value)
    {
        var type = StoredType.Of<T>();
        string text = type.Write(value);
        if (_values.TryGetValue(key, out var old) && type.Fits(old) && type.Write(type.Read(old)) == text)
            return;

        var json = JsonElement.Parse(text);
        if (type.Fits(json))
        {
            _values[key] = json;
            _mistyped.Remove(key);
            _hasChanges = true;
        }
        else if (_refused.Add(key))
        {
            Log.Error($"\"{key}\" was given a number that is not finite, which {_file.Location} cannot hold.");
        }
    }

    public void Delete(string key) => _hasChanges |= _values.Remove(key);

    internal void Load()
    {
        StoredType.Prepare();
        (_values, _hasChanges) = _file.Read();
    }

    /// <summary>Hands over what changed, unless the disk failed only a moment ago, and hears how earlier writes went.</summary>
    /// <param name="isLastChance">Tries even if the disk failed only a moment ago, and waits until the file is on disk.</param>
    internal void WriteChanges(bool isLastChance)
    {
        HearFromWriter();
        double now = Runtime.Current.Clock.RealNow;
        if (_hasChanges && (isLastChance || !(now < _retryAt)))
        {
            _writer.HandOver(StoreFile.ContentOf(_values), since: now);
            _hasChanges = false;
            HandOvers++;
        }

        if (isLastChance)
            AwaitWrites();
    }

    /// <summary>Returns once what has been handed over is on disk, or has failed and been logged.</summary>
    internal void AwaitWrites()
    {
        _writer.AwaitAll();
        HearFromWriter();
    }

    /// <summary>Lets the write under way finish and drops the rest, as a killed process would lose them.</summary>
    internal void AbandonWrites() => _writer.Abandon();

    // The log is the frame thread's, so a failure is told here and not where it happened.
    private void HearFromWriter()
    {
        if (!_writer.TryTakeNews(out var failure, out double? failedFrom))
            return;

        if (failure is not null && !StoreFile.IsDiskFailure(failure))
            ExceptionDispatchInfo.Throw(failure);
        if (failure is not null && _retryAt is null)
            Log.Error($"{_file.Location} cannot be written. Play goes on, and it will be tried again. {failure.Message}");

        // Not the failed content itself: the next hand-over takes the values as they are by then.
        _retryAt = failedFrom + SecondsBetweenRetries;
        _hasChanges |= failedFrom is not null;
    }
}
