namespace Quorvane.Core;

public static partial class Index
{
    public static List<T> GetOneOfEach<T>(IEnumerable<T> items) => [.. items.Distinct()];

    /// <summary>Takes one equal element out of the first list for each element of the second.</summary>
    public static List<T> SubtractEach<T>(IEnumerable<T> list1, IEnumerable<T> list2)
    {
        List<T> rest = [.. list1];
        foreach (T item in list2)
            rest.Remove(item);
        return rest;
    }

    /// <summary>The distinct elements of the first list that are not in the second.</summary>
    public static List<T> SubtractAny<T>(IEnumerable<T> list1, IEnumerable<T> list2) => [.. list1.Except(list2)];

    /// <summary>One of each element that occurs more than once, in the order of their second occurrences.</summary>
    public static List<T> GetDuplicatesOneOfEach<T>(IReadOnlyList<T> items) =>
        GetOneOfEach(SubtractEach(items, GetOneOfEach(items)));

    public static bool ContainsNull<T>(IEnumerable<T> items) => items.Any(item => item is null);
}
