namespace Quorvane.Core;

/// <summary>Adds to a list that must not outgrow a maximum.</summary>
public static class FixedOrLoopingList
{
    public enum Type
    {
        /// <summary>Keeps the first items and ignores later ones.</summary>
        Fixed,

        /// <summary>Keeps the latest items.</summary>
        Looping,
    }

    public static void AddItem<T>(List<T> items, T item, Type type, int max)
    {
        max = Math.Max(max, 0);
        if (items.Count > max)
            items.RemoveRange(max, items.Count - max);
        if (max == 0 || type is not (Type.Fixed or Type.Looping))
            return;
        if (type == Type.Looping && items.Count == max)
            items.RemoveAt(0);
        if (items.Count < max)
            items.Add(item);
    }

    public static bool IsFull<T>(List<T> items, Type type, int max) => type == Type.Fixed && items.Count == max;
}
