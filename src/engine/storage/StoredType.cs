using System.Globalization;
using System.Text.Json;

namespace Kelp.Engine;

/// <summary>How values of one type look in a store's file.</summary>
internal sealed record StoredType<T>(Func<JsonElement, bool> Fits, Func<JsonElement, T> Read, Func<T, string> Write);

/// <summary>The types that a store holds.</summary>
internal static class StoredType
{
    private static readonly StoredType<int> Int = new(
        json => json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out _),
        json => json.GetInt32(),
        value => value.ToString(CultureInfo.InvariantCulture));

    private static readonly StoredType<float> Float = new(
        json => json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out float value) && float.IsFinite(value),
        json => json.GetSingle(),
        value => float.IsFinite(value) ? value.ToString(CultureInfo.InvariantCulture) : "null");

    private static readonly StoredType<bool> Bool = new(
        json => json.ValueKind is JsonValueKind.True or JsonValueKind.False,
        json => json.GetBoolean(),
        value => value ? "true" : "false");

    private static readonly StoredType<float[]> Coordinates = ArrayOf(Float);

    private static readonly StoredType<Vector3> Point = new(
        json => Coordinates.Fits(json) && json.GetArrayLength() == 3,
        json => new Vector3(Coordinates.Read(json)),
        point => Coordinates.Write([point.X, point.Y, point.Z]));

    private static readonly StoredType<int[]> Ints = ArrayOf(Int);

    private static readonly StoredType<Vector3[]> Points = ArrayOf(Point);

    public static StoredType<T> Of<T>() =>
        Int as StoredType<T> ?? Float as StoredType<T> ?? Bool as StoredType<T>
        ?? Ints as StoredType<T> ?? Points as StoredType<T>
        ?? throw new NotSupportedException($"A store cannot hold a {typeof(T).Name}.");

    /// <summary>
    /// Takes a value of each type through its text and back, so that the code is compiled at the launch and not in the
    /// first frame to store such a value, which it would hold up by milliseconds.
    /// </summary>
    public static void Prepare()
    {
        RoundTrip(1);
        RoundTrip(0.5f);
        RoundTrip(true);
        RoundTrip(new[] { 1 });
        RoundTrip(new[] { Vector3.One });
    }

    public static bool AnyFits(JsonElement json) => Float.Fits(json) || Bool.Fits(json) || Ints.Fits(json) || Points.Fits(json);

    private static void RoundTrip<T>(T value)
    {
        var type = Of<T>();
        var json = JsonElement.Parse(type.Write(value));
        _ = (type.Fits(json), AnyFits(json), type.Read(json));
    }

    private static StoredType<T[]> ArrayOf<T>(StoredType<T> item) => new(
        json => json.ValueKind == JsonValueKind.Array && json.EnumerateArray().All(item.Fits),
        json => [.. json.EnumerateArray().Select(item.Read)],
        values => $"[{string.Join(", ", values.Select(item.Write))}]");
}
