/*
 * Runs the list helpers on small fixed lists or on random draws and writes the outcome to the log.
 * The fixed cases go through Check, which compares the result with the expected list and returns
 * whether they agree.
 */
namespace Mirelune;

/// <summary>Checks of the list helpers, to be called by hand. Each logs its outcome.</summary>
public sealed class Test_Index : CommonBehaviour
{
    public bool TestGetDuplicatesOneOfEach() => Check([1, 2], Index.GetDuplicatesOneOfEach([1, 1, 2, 2, 2, 3]));

    public bool TestGetOneOfEach() => Check([1, 2, 3], Index.GetOneOfEach([1, 1, 2, 2, 2, 3]));

    /// <summary>
    /// Every copy of a listed value must go, leaving only 4. Taking away one copy for each would
    /// leave 1, 2, 2, 4.
    /// </summary>
    public bool TestSubtractAny() => Check([4], Index.SubtractAny([1, 1, 2, 2, 2, 3, 4], [1, 2, 3]));

    public void TestGetRandomlyDistributedIndexes_Percent(int count, float percent)
    {
        int drawn = Index.GetRandomlyDistributedItems_Percent(Index.GetOrderedIndexes(count), percent, min: 0).Length;
        // The share is only logged, for a person to judge: 50 drawn out of 200 prints 0.25. A
        // count of 0 prints NaN.
        Logging.Log(this, FormattableString.Invariant($"Count {drawn} Percent Indexes {(float)drawn / count:F2}"));
    }

    /// <summary>
    /// Repeats the draw because it is random and one right result proves little. A repeat of 0
    /// draws nothing and returns true.
    /// </summary>
    public bool TestGetRandomlyDistributedIndexes_Count(int count, int wanted, int repeat)
    {
        int wrong = 0;
        for (int i = 0; i < repeat; i++)
        {
            int drawn = Index.GetRandomlyDistributedItems_Count(Index.GetOrderedIndexes(count), wanted).Length;
            if (drawn == wanted)
                continue;
            wrong++;
            Logging.Log(this, $"Count Not Correct Expected {wanted} Got {drawn}", Logging.LogType.Error);
        }
        Logging.Log(this, $"Test Complete - Correct {repeat - wrong} Incorrect {wrong}");
        return wrong == 0;
    }

    private bool Check(int[] expected, List<int> actual)
    {
        // Order counts as well as content, so a helper that returned the right values rearranged
        // would fail.
        if (expected.SequenceEqual(actual))
        {
            Logging.Log(this, "Passed", Logging.LogType.Success);
            return true;
        }
        Index.Log(expected, "Expected");
        Index.Log(actual, "Actual");
        Logging.Log(this, "Failed", Logging.LogType.Error);
        return false;
    }
}
