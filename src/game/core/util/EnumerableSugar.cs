using System.Diagnostics.CodeAnalysis;

namespace Kelp.Utilities;

public static class EnumerableSugar
{
    /// <summary>Also true when the first element is none, which is how a designer's unfilled list looks.</summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this List<T>? list) => list is null or [] or [null, ..];

    /// <inheritdoc cref="IsNullOrEmpty{T}(List{T})"/>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? arr) => arr is null or [] or [null, ..];

    /// <summary>The first and the last element come up half as often as those between.</summary>
    public static T GetRandomElement<T>(this List<T>? list) => list.IsNullOrEmpty()
        ? throw new InvalidOperationException("You trying to get random element from null or empty list!")
        : list[KMath.Random(0, list.Count - 1)];

    /// <inheritdoc cref="GetRandomElement{T}(List{T})"/>
    public static T GetRandomElement<T>(this T[]? arr) => arr.IsNullOrEmpty()
        ? throw new InvalidOperationException("You trying to get random element from null or empty array!")
        : arr[KMath.Random(0, arr.Length - 1)];

    public static IEnumerable<T> ForEach<T>(this IEnumerable<T> enumerable, Action<T> action)
    {
        foreach (var element in enumerable)
            action(element);
        return enumerable;
    }

    /// <summary>The position of the first element that is present and equal, or -1.</summary>
    public static int IndexOf<T>(this IEnumerable<T> enumerable, T instance) =>
        enumerable.ToList().FindIndex(element => element is not null && element.Equals(instance));

    /// <summary>Call it through this class: LINQ has a method of the same name, which ignores the game's seed.</summary>
    public static List<T> Shuffle<T>(this IEnumerable<T> collection) => [.. collection.OrderBy(_ => KMath.Random(0f, 1f))];

    public static T[] Shuffle<T>(this T[] array) => [.. Shuffle(collection: array)];
}
