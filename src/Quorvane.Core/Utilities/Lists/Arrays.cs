namespace Quorvane.Core;

/// <summary>List equality in which the order counts.</summary>
public static class Arrays
{
    public static bool IsEqualAndInTheSameOrder<T>(IEnumerable<T> list1, IEnumerable<T> list2) =>
        list1.SequenceEqual(list2);
}
