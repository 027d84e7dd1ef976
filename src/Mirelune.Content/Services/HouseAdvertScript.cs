/*
 * Supplies the adverts that the banner and the full-screen card show for the game itself. An entry
 * carries a headline, a detail and one thing to look at: an item from the catalogue or a picture.
 */
namespace Mirelune.Content;

/// <summary>What the house adverts say.</summary>
internal static class HouseAdvertScript
{
    /// <summary>
    /// A new list is built on each call, so the banner and the card hold separate copies.
    /// </summary>
    public static IReadOnlyList<HouseAdvertCopy> All(GameContent game) =>
        [
            Item(game, "Glow", "Slime that glows!", "Turn out the lights! Glow slime shines in the dark."),
            new(
                "Orders pay in coins!",
                "New customers come by every day. Make their slimes and ship them to earn coins."
            )
            {
                Picture = Pictures.CoinPile,
            },
            Item(game, "Holographic", "Catch a rainbow!", "Holographic slime changes color with every poke."),
            Item(game, "Metallic", "Go for gold!", "Metallic slime gleams like a squishy mirror."),
            new("Surprise a friend!", "Wrap any slime as a gift and send it as a link. They get to unwrap it!")
            {
                Picture = Pictures.Gift,
            },
            Item(game, "Crunchy", "Hear it crunch!", "Crunchy slime is packed with tiny foam beads."),
            new("Become a star!", "Record yourself poking a slime, post the video and watch your followers grow.")
            {
                Picture = Pictures.Video,
            },
        ];

    /// <summary>
    /// The closing sentence about the Store is added here, so a detail passed in has to end as a
    /// finished sentence.
    /// </summary>
    private static HouseAdvertCopy Item(GameContent game, string slimeType, string headline, string detail) =>
        new(headline, $"{detail} Find it in the Store.") { Item = game.Catalogue.SlimeType(slimeType) };
}
