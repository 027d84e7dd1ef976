namespace Mirelune.Content;

/// <summary>What the house adverts say.</summary>
internal static class HouseAdvertScript
{
    public static IReadOnlyList<HouseAdvertCopy> All(GameContent game) =>
        [
            new(
                "Orders pay in coins!",
                "New customers come by every day. Make their slimes and ship them to earn coins."
            )
            {
                Picture = Pictures.CoinPile,
            },
            new("Surprise a friend!", "Wrap any slime as a gift and send it as a link. They get to unwrap it!")
            {
                Picture = Pictures.Gift,
            },
            new("Become a star!", "Record yourself poking a slime, post the video and watch your followers grow.")
            {
                Picture = Pictures.Video,
            },
        ];
}
