/*
 * Turns two tables into the ladders of coin goals and follower levels, and adds the achievement
 * for a single order. Each ladder watches one career total, and each step's range begins just
 * after the goal of the step before. A row's place in its table is its rank, which also picks its
 * property and its picture. Build reads the main slime's career, so that has to exist first.
 */
namespace Mirelune.Content;

/// <summary>The goals. Each shows its progress only once the one before it has been passed.</summary>
internal static class AchievementCatalogue
{
    /// <summary>
    /// Keep the goals rising, since each row's range starts from the one above. The order also has
    /// to match Pictures.Goals and the amounts in the property names: row 2 is Earnings_10000.
    /// </summary>
    private static readonly (string Name, int Goal, string Praise)[] CoinGoals =
    [
        ("Pocket Money", 100, "Congratulations! Your shop is off to a great start."),
        ("Piggy Bank", 1_000, "Congratulations! Your customers keep coming back."),
        ("Slime Shop", 10_000, "Congratulations! The whole town wants your slime."),
        ("Slime Tycoon", 100_000, "Congratulations! Nobody ships more slime than you."),
        ("Millionaire", 1_000_000, "Congratulations! You are a slime millionaire."),
    ];

    /// <summary>
    /// The same holds here, with Pictures.Badges in place of the goals' pictures.
    /// </summary>
    private static readonly (string Name, int Goal, Color Color)[] Levels =
    [
        ("Newcomer", 5, Palette.Mint),
        ("Crowd Pleaser", 25, Color.Hex(0x3FA9F5)),
        ("Rising Star", 100, Palette.Violet),
        ("Trendsetter", 500, Palette.Pink),
        ("Superstar", 2_500, Palette.Coral),
        ("Slime Legend", 10_000, Color.Hex(0xF5A623)),
    ];

    public static Global_Achievements Build(GameContent game)
    {
        // One template is shared by the order and all the coin goals; the next is shared by the
        // levels.
        Template coinsGained = AchievementCards.Gain("Coins Gained", () => Picture(Pictures.Coin, 96));
        Template followersGained = AchievementCards.Gain(
            "Followers Gained",
            () => Icon(Icons.Followers, 84, Palette.Violet)
        );
        return new()
        {
            Name = "Achievements",
            SlimeOrder = new()
            {
                Name = "Slime Order",
                Variable = new() { Name = "Order Payout" },
                Max = Global_Properties.CoinsPerSlime,
                Color = Palette.Sun,
                Prefab = AchievementCards.Card("Slime Order", Pictures.Parcel, Palette.Sun),
                Reward = coinsGained,
            },
            Earnings_100 = CoinGoal(0),
            Earnings_1000 = CoinGoal(1),
            Earnings_10000 = CoinGoal(2),
            Earnings_100000 = CoinGoal(3),
            Earnings_1000000 = CoinGoal(4),
            Slimer_Level_0 = Level(0),
            Slimer_Level_1 = Level(1),
            Slimer_Level_2 = Level(2),
            Slimer_Level_3 = Level(3),
            Slimer_Level_4 = Level(4),
            Slimer_Level_5 = Level(5),
        };

        // Rank 0 runs from 0 to 100, rank 1 from 101 to 1,000 and rank 2 from 1,001 to 10,000, so
        // no total falls in two ranges or between them.
        Definition_Achievement_Slimer_Millionaire CoinGoal(int rank) =>
            new()
            {
                Name = CoinGoals[rank].Name,
                Variable = game.MainSlime.Career.Int_Coins_Earned,
                Min = rank == 0 ? 0 : CoinGoals[rank - 1].Goal + 1,
                Max = CoinGoals[rank].Goal,
                Color = Palette.Sun,
                RewardMessage = CoinGoals[rank].Praise,
                Prefab = AchievementCards.Card(CoinGoals[rank].Name, Pictures.Goals[rank], Palette.Sun),
                Reward = coinsGained,
            };

        // Ranges work as for coins: 0 to 5, then 6 to 25. The level's own colour goes to the
        // achievement, while the bar on its card is mint at every rank.
        Definition_Achievement_Slimer_Followers Level(int rank) =>
            new()
            {
                Name = Levels[rank].Name,
                Global = game.Global,
                Variable = game.MainSlime.Career.Int_Followers_Total,
                Min = rank == 0 ? 0 : Levels[rank - 1].Goal + 1,
                Max = Levels[rank].Goal,
                Color = Levels[rank].Color,
                RewardMessage = $"Congratulations! You earned the {Levels[rank].Name} badge.",
                Prefab = AchievementCards.Card(Levels[rank].Name, Pictures.Badges[rank], Palette.Mint),
                Reward = followersGained,
            };
    }
}
