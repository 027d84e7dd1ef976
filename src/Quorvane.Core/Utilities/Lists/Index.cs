namespace Quorvane.Core;

/// <summary>Stepping through lists, picking from them at random, and comparing them.</summary>
public static partial class Index
{
    public enum SequenceType
    {
        Random,
        OrderedOnce,
        OrderedRepeat,
    }

    /// <summary>The neighbour of an index, which is first held to the list; -1 when there is none.</summary>
    public static int GetIndex(int index, int count, bool wrap, DirectionType direction)
    {
        int last = count - 1;
        index = Math.Max(Math.Min(index, last), 0);
        int next = direction switch
        {
            DirectionType.Forwards => wrap && index >= last ? 0 : index + 1,
            DirectionType.Backwards => wrap && index == 0 ? last : index - 1,
            _ => throw new ArgumentOutOfRangeException(nameof(direction)),
        };
        return IsOutOfBounds(next, count) ? -1 : next;
    }

    /// <summary>The index of an item's neighbour; 0 for an item that is not in a list which has others.</summary>
    public static int GetIndex<T>(IReadOnlyList<T> items, T item, bool wrap, DirectionType direction)
    {
        for (int i = 0; i < items.Count; i++)
            if (EqualityComparer<T>.Default.Equals(items[i], item))
                return GetIndex(i, items.Count, wrap, direction);
        return items.Count > 0 ? 0 : -1;
    }

    /// <summary>The index after another; a negative one starts the sequence.</summary>
    public static int GetIndexInSequence(int index, int count, SequenceType sequence, DirectionType direction)
    {
        if (count == 0)
            return -1;
        if (index < 0)
            return 0;
        return sequence switch
        {
            SequenceType.Random => Rng.Range(0, count),
            SequenceType.OrderedOnce => GetIndex(index, count, wrap: false, direction),
            SequenceType.OrderedRepeat => GetIndex(index, count, wrap: true, direction),
            _ => throw new ArgumentOutOfRangeException(nameof(sequence)),
        };
    }

    public static bool IsOutOfBounds(int index, int count) => index < 0 || index >= count;

    public static bool HasIndex<T>(IReadOnlyList<T> items, int index) => !IsOutOfBounds(index, items.Count);

    public static int[] GetOrderedIndexes(int num) => [.. Enumerable.Range(0, num)];
}
