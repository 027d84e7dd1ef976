/*
 * Checks the helpers that step through indexes, pick random items, subtract lists and cap a list's
 * length. The expected values fix the edge cases: empty lists, indexes out of range, repeated
 * items and a cap below zero.
 */
using static Quorvane.Core.DirectionType;

namespace Quorvane.Core.Tests;

public sealed class ListUtilityTests : StageTest
{
    /// <summary>
    /// An index out of range counts from the nearest end: 7 of 3 steps back from 2 to 1, and -4
    /// steps forwards from 0 to 1. An empty list gives -1 even when wrapping.
    /// </summary>
    [Theory]
    [InlineData(2, 3, false, Forwards, -1)]
    [InlineData(2, 3, true, Forwards, 0)]
    [InlineData(0, 3, true, Backwards, 2)]
    [InlineData(0, 3, false, Backwards, -1)]
    [InlineData(7, 3, false, Backwards, 1)]
    [InlineData(-4, 3, false, Forwards, 1)]
    [InlineData(0, 0, true, Forwards, -1)]
    [InlineData(0, 0, true, Backwards, -1)]
    public void SteppingWrapsOrRunsOut(int index, int count, bool wrap, DirectionType direction, int next) =>
        Assert.Equal(next, Index.GetIndex(index, count, wrap, direction));

    [Fact]
    public void ARandomSelectionKeepsTheOrderAndCanReachEveryItem()
    {
        int[] items = Index.GetOrderedIndexes(10);
        HashSet<int> seen = [];
        // With three of ten items picked at random, a hundred rounds make a missed item
        // vanishingly unlikely.
        for (int i = 0; i < 100; i++)
        {
            int[] chosen = Index.GetRandomlyDistributedItems_Percent(items, 0.35f, min: 1);
            Assert.Equal(3, chosen.Length);
            Assert.Equal(chosen.Distinct().Order(), chosen);
            seen.UnionWith(chosen);
        }
        Assert.Equal(items, seen.Order());
        // Asking for more items than there are pads the result with the default value.
        Assert.Equal([7, 8, 0], Index.GetRandomlyDistributedItems_Count([7, 8], 3));
    }

    [Fact]
    public void DifferencesCountCopiesOrIgnoreThem()
    {
        // SubtractEach takes away one copy per match, SubtractAny takes every copy. Duplicates
        // come in the order in which their second copies are met, hence "ba".
        Assert.Equal("ab", string.Concat(Index.SubtractEach("aab", "a")));
        Assert.Equal("b", string.Concat(Index.SubtractAny("aabb", "a")));
        Assert.Equal("ba", string.Concat(Index.GetDuplicatesOneOfEach([.. "abbac"])));
    }

    /// <summary>
    /// The list starts longer than the cap of 3. Looping cuts it to "abc", then drops 'a' to make
    /// room for 'z'.
    /// </summary>
    [Theory]
    [InlineData(FixedOrLoopingList.Type.Fixed, 3, "abc")]
    [InlineData(FixedOrLoopingList.Type.Looping, 3, "bcz")]
    [InlineData(FixedOrLoopingList.Type.Looping, 9, "abcdez")]
    [InlineData(FixedOrLoopingList.Type.Looping, -1, "")]
    public void ACappedListKeepsItsFirstOrItsLatest(FixedOrLoopingList.Type type, int max, string kept)
    {
        List<char> items = [.. "abcde"];
        FixedOrLoopingList.AddItem(items, 'z', type, max);
        Assert.Equal(kept, string.Concat(items));
    }
}
