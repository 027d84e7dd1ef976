/*
 * Holds the achievement definitions, each set once when the object is built, and gathers two
 * families of them into ordered arrays. Earnings and Levels build a new array on each call, so a
 * caller may change the result without harming the data here. Their order is written out by hand,
 * so a new goal needs both a property and a place in its array.
 */
namespace Mirelune;

/// <summary>The order's payout, the coin goals and the follower levels.</summary>
public sealed class Global_Achievements : DataAsset
{
    /// <summary>
    /// Belongs to neither array, so code that walks Earnings or Levels has to fetch this one by
    /// itself.
    /// </summary>
    public required Definition_Achievement_Slime_Order SlimeOrder { get; init; }
    public required Definition_Achievement_Slimer_Millionaire Earnings_100 { get; init; }
    public required Definition_Achievement_Slimer_Millionaire Earnings_1000 { get; init; }
    public required Definition_Achievement_Slimer_Millionaire Earnings_10000 { get; init; }
    public required Definition_Achievement_Slimer_Millionaire Earnings_100000 { get; init; }
    public required Definition_Achievement_Slimer_Millionaire Earnings_1000000 { get; init; }
    /// <summary>
    /// The levels count from 0, so a definition's index in the array from Levels equals the number
    /// in its name.
    /// </summary>
    public required Definition_Achievement_Slimer_Followers Slimer_Level_0 { get; init; }
    public required Definition_Achievement_Slimer_Followers Slimer_Level_1 { get; init; }
    public required Definition_Achievement_Slimer_Followers Slimer_Level_2 { get; init; }
    public required Definition_Achievement_Slimer_Followers Slimer_Level_3 { get; init; }
    public required Definition_Achievement_Slimer_Followers Slimer_Level_4 { get; init; }
    public required Definition_Achievement_Slimer_Followers Slimer_Level_5 { get; init; }

    /// <summary>The coin goals, the smallest first.</summary>
    public Definition_Achievement[] Earnings() =>
        [Earnings_100, Earnings_1000, Earnings_10000, Earnings_100000, Earnings_1000000];

    /// <summary>The follower levels, the lowest first.</summary>
    public Definition_Achievement[] Levels() =>
        [Slimer_Level_0, Slimer_Level_1, Slimer_Level_2, Slimer_Level_3, Slimer_Level_4, Slimer_Level_5];
}
