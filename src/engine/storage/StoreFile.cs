using System.Text;
using System.Text.Json;

namespace Kelp.Engine;

/// <summary>A store on disk: one flat JSON object that is replaced all or nothing, and its last good copy.</summary>
internal sealed class StoreFile(string folder, string name)
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string _copy = Path.Join(folder, $"{name}.backup.json");
    private readonly string _draft = Path.Join(folder, $"{name}.tmp");

    // Only a file that this launch has read or written may be overwritten. Any other may be somebody's progress.
    private bool _mayOverwrite;

    public string Location { get; } = Path.Join(folder, $"{name}.json");

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>The stored values, and whether the file is damaged and should be replaced with them.</summary>
    public (OrderedDictionary<string, JsonElement> Values, bool IsDamaged) Read()
    {
        // The copy is not asked: deleting the file is how a player starts over.
        if (!File.Exists(Location))
            return ([], false);

        if (TryParse(Location, out string problem) is { } values)
        {
            _mayOverwrite = true;
            return (values, false);
        }

        var lastGood = File.Exists(_copy) ? TryParse(_copy, out _) : null;
        Log.Error($"{Location} cannot be read and is set aside as {Path.GetFileName(FreeNameAside())}. "
            + $"{(lastGood is null ? "With no good copy, defaults are" : "The last good copy is")} used. {problem}");
        return (lastGood ?? [], true);
    }

    /// <summary>What the file holds for these values.</summary>
    public static byte[] ContentOf(OrderedDictionary<string, JsonElement> values)
    {
        var lines = values.Select(entry => $"\n  \"{JsonEncodedText.Encode(entry.Key)}\": {entry.Value.GetRawText()}");
        return StrictUtf8.GetBytes($"{{{string.Join(',', lines)}\n}}\n");
    }

    /// <summary>Replaces the file with the content, and then its copy. Only one write may run at a time.</summary>
    public void Write(byte[] content)
    {
        Directory.CreateDirectory(folder);

        WriteDraft(content, waitForDisk: true);
        if (_mayOverwrite || !File.Exists(Location))
            File.Move(_draft, Location, overwrite: true);
        else
            File.Replace(_draft, Location, FreeNameAside());
        _mayOverwrite = true;

        // The file itself would outlast a power cut now, so the copy need not wait for the disk a second time.
        WriteDraft(content, waitForDisk: false);
        File.Move(_draft, _copy, overwrite: true);
    }

    private static OrderedDictionary<string, JsonElement>? TryParse(string path, out string problem)
    {
        try
        {
            var values = new OrderedDictionary<string, JsonElement>();
            string text = StrictUtf8.GetString(File.ReadAllBytes(path)).TrimStart('\uFEFF');
            foreach (var entry in JsonElement.Parse(text).EnumerateObject())
                values[entry.Name] = entry.Value;
            problem = "";
            return values;
        }
        // An invalid operation is a root that is no object, or a key that is no text.
        catch (Exception failure)
            when (failure is JsonException or DecoderFallbackException or InvalidOperationException || IsDiskFailure(failure))
        {
            problem = failure.Message;
            return null;
        }
    }

    private void WriteDraft(byte[] content, bool waitForDisk)
    {
        using var draft = File.Create(_draft);
        draft.Write(content);
        draft.Flush(waitForDisk);
    }

    private string FreeNameAside() => Enumerable.InfiniteSequence(1, 1)
        .Select(number => Path.Join(folder, $"{name}.unreadable-{number}.json"))
        .First(path => !Path.Exists(path));
}
