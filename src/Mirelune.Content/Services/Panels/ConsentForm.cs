/*
 * Builds the hidden dialog that asks for consent, over a backdrop that covers the game.
 * FrontLayer.Dialog hands out the view and the card, and the ConsentPanel receives them with the
 * two answer buttons.
 */
namespace Mirelune.Content;

/// <summary>The question at the first start. Its two answers look alike, so that neither is urged.</summary>
internal static class ConsentForm
{
    /// <summary>
    /// The text promises that the notes stay on this computer, so it has to change along with
    /// anything that sends them elsewhere.
    /// </summary>
    private const string Question =
        "May we keep notes on how the game is played, like which buttons get pressed?\n\nThe notes stay on this computer. Nothing is sent anywhere.";

    /// <summary>
    /// The card has no close button, which leaves the two answers as its buttons.
    /// </summary>
    public static SceneObject Build() =>
        Group(
            "Consent",
            FrontLayer.Dialog(
                FrontLayer.Dusk,
                out CanvasGroup view,
                out Transform card,
                Title("Before we play"),
                Picture(Pictures.Consent, 460),
                Message(Question).Width(Windows.InnerWidth),
                Column(
                    28,
                    Buttons
                        .For(FrontLayer.Action("Consent Yes").AsPill("Yes, That's OK", Palette.Mint))
                        .Get(out Button yes),
                    Buttons.For(FrontLayer.Action("Consent No").AsPill("No, Thanks", Palette.Violet)).Get(out Button no)
                )
            ),
            new ConsentPanel
            {
                View = view,
                Body = card,
                Yes = yes,
                No = no,
            }
        );
}
