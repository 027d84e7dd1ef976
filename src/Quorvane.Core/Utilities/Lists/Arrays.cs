namespace Quorvane.Core;

/// <summary>List equality in which the order counts.</summary>
public static class Arrays
{
    /// <summary>Whether a list of definitions bears exactly these names.</summary>
    public static bool IsEqualAndInTheSameOrder(IEnumerable<Definition>? list1, IEnumerable<string>? list2) =>
        list1 is not null && list2 is not null && list1.Select(definition => definition.Name).SequenceEqual(list2);

    public static bool IsEqualAndInTheSameOrder<T>(IEnumerable<T> list1, IEnumerable<T> list2) =>
        list1.SequenceEqual(list2);
}
