/*
 * Picks one of six kinds of damage, tallies it by name and returns the damaged bytes. Two kinds
 * work on raw bytes and may leave no valid JSON. The other four go through Edit, which parses the
 * file, hands a randomly picked value to the change and writes the result, so they need a JSON
 * object with at least one entry.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Kelp.Bench;

/// <summary>Damages the file of a store, as a failing disk or a curious player might.</summary>
internal sealed class Vandal(Random random, Tally tally)
{
    private static readonly string[] WrongTypes =
        ["null", "true", "\"7\"", "1.5", "3", "{}", "[]", "[1, 2]", "[[1, 2, 3]]", "[null]"];

    private static readonly string[] HugeNumbers =
        ["59", "1000", "100000", "100001", "2147483647", "2147483648", "1e38", "1e999"];

    private static readonly string[] NegativeNumbers = ["-1", "-3", "-5.4", "-7", "-2147483648", "-1e38"];

    public byte[] Damage(byte[] file)
    {
        var (kind, damage) = random.OneOf<(string, Func<byte[], byte[]>)>(
            ("cut short", bytes => bytes[..random.Next(bytes.Length)]),
            ("with changed bytes", ChangeBytes),
            ("with wrong types", bytes => Edit(bytes, value => Replace(value, WrongTypes))),
            ("with huge values", bytes => Edit(bytes, Inflate)),
            ("with negative values", bytes => Edit(bytes, value => Replace(value, NegativeNumbers))),
            ("with missing values", bytes => Edit(bytes, Remove)));
        tally[kind]++;
        return damage(file);
    }

    /// <summary>
    /// Only one cast can act: a node taken out of its array has no parent left for the second.
    /// </summary>
    private static void Remove(JsonNode value)
    {
        (value.Parent as JsonArray)?.Remove(value);
        (value.Parent as JsonObject)?.Remove(value.GetPropertyName());
    }

    /// <summary>Half of the time to a digit, since most other bytes only make the file unreadable.</summary>
    private byte[] ChangeBytes(byte[] file)
    {
        byte[] changed = [.. file];
        for (int count = random.Next(1, 4); count > 0; count--)
            changed[random.Next(changed.Length)] = (byte)(random.Chance(0.5f) ? '0' + random.Next(10) : random.Next(256));
        return changed;
    }

    private byte[] Edit(byte[] file, Action<JsonNode> change)
    {
        var store = JsonNode.Parse(file)!.AsObject();
        var value = random.OneOf([.. store]).Value!;
        // Goes deeper with odds of 0.7 a level, so whole lists and their items can both be hit; an
        // empty list ends it.
        while (value is JsonArray { Count: > 0 } items && random.Chance(0.7f))
            value = random.OneOf([.. items])!;
        change(value);
        return Encoding.UTF8.GetBytes(store.ToJsonString());
    }

    /// <summary>
    /// Parsed anew each time, since a node can have only one parent.
    /// </summary>
    private void Replace(JsonNode value, string[] choices) => value.ReplaceWith(JsonNode.Parse(random.OneOf(choices)));

    /// <summary>A huge list is a long one. The lists of a board grow together, or the shorter would hide the damage.</summary>
    private void Inflate(JsonNode value)
    {
        // A list inside a list has no object as its parent, so it becomes a number.
        if (value is not JsonArray { Parent: JsonObject store })
        {
            Replace(value, HugeNumbers);
            return;
        }

        int length = random.OneOf(60, 5000);
        foreach (var list in store.Select(entry => entry.Value).OfType<JsonArray>())
        {
            // Repeats the list's own items in order: a, b grows to a, b, a, b and on.
            for (int i = 0; list.Count < length; i++)
                list.Add(list[i]!.DeepClone());
        }
    }
}
