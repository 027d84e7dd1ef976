/*
 * Builds the store cards for the free slime and the free glue. Dress gives the two rewards their
 * pill look, and Offer makes the card's button from the same reward objects, so the look is set in
 * one place.
 */
namespace Mirelune.Content;

/// <summary>The cards of what is given away on a timer. Each button counts down to the next time.</summary>
public static class StoreOffers
{
    /// <summary>
    /// Offer stretches a card over its parent and sets no height, so whoever places it has to apply
    /// this one.
    /// </summary>
    public const float Height = 250;

    /// <summary>
    /// "Every four hours" is only text; the reward's own timer is set elsewhere, and the two have
    /// to agree.
    /// </summary>
    public static SceneObject FreeGift(GameContent game) =>
        Offer(
            game.Global.GameEvents.TimedReward_FreeGift,
            Pictures.Gift,
            Palette.Blush,
            "Surprise slime",
            "Every four hours"
        );

    /// <summary>
    /// The amount is taken from the experiment when the card is built.
    /// </summary>
    public static SceneObject FreeGlue(GameContent game) =>
        Offer(
            game.Global.GameEvents.TimedReward_FreeGlue,
            Pictures.Glue,
            Palette.Lilac,
            $"{Experiment_Glue.FreeGlueAmount} glue bottles",
            "Once a day"
        );

    internal static void Dress(Global_GameEvents events)
    {
        Dress(events.TimedReward_FreeGift, "Free Gift!", Palette.Pink);
        Dress(events.TimedReward_FreeGlue, "Free Glue!", Palette.Violet);
    }

    private static void Dress(TimedReward reward, string title, Color color)
    {
        reward.AsPill(title, color, width: 390, height: 164).Style!.TitleSize = 56;
        reward.IsReadySubtitle = "Watch a video";
    }

    /// <summary>
    /// The text fits between picture and button: the picture ends at 22 + 180 = 202 and the text
    /// starts at 212, while the button takes 26 + 390 = 416 on the right and the text stops at 420.
    /// </summary>
    private static SceneObject Offer(TimedReward reward, Sprite picture, Color tint, string heading, string often) =>
        Card(
                Group("Tint")
                    .Backed(Surfaces.Gradient(tint, Palette.Cream, Metrics.CardRadius - 8), Color.White)
                    .Stretch(8, 8, 8, 8),
                Picture(picture, 180).Pin(Anchors.Left, 22),
                Text(heading, Metrics.BodySize).OneLine().Aligned(Anchors.BottomLeft).Stretch(212, 20, 420, 112),
                Caption(often).OneLine().Aligned(Anchors.TopLeft).Stretch(212, 116, 420, 20),
                Buttons.For(reward).Pin(Anchors.Right, -26)
            )
            .Stretch(Metrics.Margin, Metrics.Gap, Metrics.Margin, 4);
}
