namespace Kelp.Engine;

internal static class OrderedLists
{
    /// <summary>Puts an item into a sorted list, behind those of equal order.</summary>
    public static void InsertByOrder<T>(this List<T> list, T item, Func<T, int> orderOf)
    {
        int at = list.Count;
        while (at > 0 && orderOf(list[at - 1]) > orderOf(item))
            at--;
        list.Insert(at, item);
    }
}
