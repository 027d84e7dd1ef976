namespace Quorvane.Engine;

/// <summary>For the short lists that are put in order in every frame.</summary>
internal static class Sorting
{
    /// <summary>Keeps equal items in their order, and allocates nothing.</summary>
    public static void StableSort<T, TKey>(this List<T> items, Func<T, TKey> key)
        where TKey : IComparable<TKey>
    {
        for (int i = 1; i < items.Count; i++)
        for (int j = i; j > 0 && key(items[j - 1]).CompareTo(key(items[j])) > 0; j--)
            (items[j - 1], items[j]) = (items[j], items[j - 1]);
    }
}
