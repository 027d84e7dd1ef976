/*
 * Works out what share of a slime's points its decorations cover, and splits the covered points
 * between its groups. CoverageMaximum takes the densest variation of a decoration, or the densest
 * group of a slime, and CoverageProportion weighs one group against the sum of them all.
 * DistributeEvenlyIntoGroups draws the covered points once and deals them out by those
 * proportions, one array per group in the order of the groups.
 */
namespace Mirelune;

/// <summary>How many points carry decorations, and how a slime's groups share them.</summary>
public static class Slime_Decorations_Coverage
{
    public static float CoverageMaximum(Definition_Decoration? decoration, Global_Properties global) =>
        decoration is { Variations: [_, ..] variations }
            ? variations.Max(variation => global.ForceFullCoverage ? 1 : variation.PercentCoverage())
            : 0;

    /// <summary>A miniature only has room for as many as were poured in.</summary>
    public static float CoverageMaximum(
        IReadOnlyList<Slime_Decoration_Group> groups,
        bool isMiniSlime,
        Global_Properties global
    ) =>
        groups.Count == 0
            ? 0
            : groups.Max(group => CoverageMaximum(group.Type, global)) * (isMiniSlime ? groups[0].PercentAdded : 1);

    public static float CoverageProportion(
        IReadOnlyList<Slime_Decoration_Group> groups,
        int groupNum,
        Global_Properties global
    )
    {
        float total = groups.Sum(group => CoverageMaximum(group.Type, global));
        // Groups that all cover nothing would otherwise give 0 / 0, which is NaN.
        return total == 0 ? 0 : CoverageMaximum(groups[groupNum].Type, global) / total;
    }

    /// <summary>Picks the covered points at random, and deals them out to the slime's groups.</summary>
    public static List<int[]> DistributeEvenlyIntoGroups(
        Slime_Decorations_Data data,
        float coveragePercent,
        Global_Properties global
    )
    {
        List<Slime_Decoration_Group> groups = data.Slime?.Appearance.Slime_Decoration_Groups ?? [];
        List<int> remaining =
        [
            .. Index.GetRandomlyDistributedItems_Percent([.. Enumerable.Range(0, data.PointCount)], coveragePercent, 0),
        ];
        int covered = remaining.Count;
        List<int[]> dealt = [];
        for (int group = 0; group < groups.Count; group++)
        {
            // The share is taken of the first count, not of what remains, and rounded up so that
            // fractions leave no point over: of 5 points, two equal groups ask for 3 each, though
            // only 2 remain for the second.
            int count = Maths.CeilToInt(CoverageProportion(groups, group, global) * covered);
            int[] points = [.. Index.GetRandomlyDistributedItems_Count(remaining, count)];
            // Indices are unique, so removing by value takes out just the dealt ones and no point
            // lands in two groups.
            remaining.RemoveAll(points.ToHashSet().Contains);
            dealt.Add(points);
        }
        return dealt;
    }
}
