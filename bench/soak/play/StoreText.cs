using System.Text;
using System.Text.Json;

namespace Kelp.Bench;

/// <summary>A second opinion on the file of a store, which shares no code with the game's.</summary>
/// <param name="Failure">Why the file is unreadable, if it is.</param>
internal sealed record StoreText(Dictionary<string, JsonElement> Values, Exception? Failure)
{
    public const string Save = "save.json";
    public const string Preferences = "preferences.json";

    public static Dictionary<string, byte[]> FilesIn(string folder) =>
        Directory.GetFiles(folder).Order().ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    public static StoreText Of(byte[] file)
    {
        try
        {
            string text = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true).GetString(file);
            var entries = JsonElement.Parse(text).EnumerateObject().GroupBy(entry => entry.Name);
            return new StoreText(entries.ToDictionary(same => same.Key, same => same.Last().Value), Failure: null);
        }
        catch (Exception failure) when (failure is JsonException or DecoderFallbackException or InvalidOperationException)
        {
            return new StoreText([], failure);
        }
    }

    /// <summary>As it is written, or none.</summary>
    public string? TextOf(string key) => Values.TryGetValue(key, out var value) ? value.GetRawText() : null;

    public int LengthOf(string key) =>
        Values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Array } list ? list.GetArrayLength() : 0;
}
