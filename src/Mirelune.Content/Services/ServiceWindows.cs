/*
 * Makes the windows for errors, refused links, reviews and purchases, each on first read and then
 * kept. Notices have fixed words, while windows marked Dynamic start blank and must be given their
 * words before they are shown. The buttons do no work themselves: they raise events, which the
 * review and purchase services share through their configurations.
 */
namespace Mirelune.Content;

/// <summary>The windows that the player services show.</summary>
public sealed class ServiceWindows(GameContent game)
{
    public Modal_Content_Items NotConnected =>
        field ??= Notice(
            "Error Not Connected",
            Pictures.NoConnection,
            "No Connection",
            "Please check your internet connection and try again."
        );

    public Modal_Content_Items OutOfStorage =>
        field ??= Notice(
            "Error Out Of Storage",
            Pictures.OutOfStorage,
            "Out of Storage",
            "Your game could not be saved. You can keep playing, but free some space so that nothing is lost."
        );

    /// <summary>Says what became of a saved game that could not be read, or only in part; the words are the save's.</summary>
    public Modal_Content_Items SaveFile =>
        field ??= new Modal_Content_Items { Name = "Error Save File", Dynamic = true }
            .Saying("", "", Ok)
            .WithPicture(Pictures.OutOfStorage)
            .Closable();

    /// <summary>
    /// PlayerServices hands this window to the links adapter. Its title and message are empty until
    /// the reason for a refusal is filled in.
    /// </summary>
    public Modal_Content_Items RefusedLink =>
        field ??= new Modal_Content_Items { Name = "Refused Link", Dynamic = true }
            .Saying("", "", Ok)
            .WithPicture(Pictures.Parcel)
            .Closable();

    /// <summary>
    /// Each answer raises a different event of the review configuration. These have to be the
    /// events kept there, as a listener on them would not hear a new event of the same name.
    /// </summary>
    public Modal_Content_Items RequestReview =>
        field ??= new Modal_Content_Items { Name = "Request Review" }
            .Saying(
                "Having fun?",
                $"If you love {Application.ProductName}, a rating would make our day!",
                Raising(game.Player.Review.RateNow).AsPill("Rate It", Palette.Mint, Icons.Star),
                Raising(game.Player.Review.RateLater).AsSoftPill("Later"),
                Refusal().AsSoftPill("No Thanks", ink: Palette.Slate)
            )
            .WithPicture(Pictures.Review)
            .Closable();

    /// <summary>
    /// "Get" and "Unlock" raise the same event, so what confirms a purchase need not know which was
    /// pressed. They are named explicitly because both would otherwise be called "Confirm
    /// Purchase".
    /// </summary>
    public Config_UnlockableModals Unlocking =>
        field ??= new()
        {
            Name = "Config_UnlockableModals",
            GameStateGroup = game.Registry.States.Game,
            ViewersToShowOwned = [game.Global.Viewers.Store],
            PurchaseMoreBankNeeded = Offer(
                "Purchase More Bank Needed",
                game.Global.ButtonActions.GetCoinsModal.AsPill("Get Coins", Palette.Sun, Pictures.Coin)
            ),
            PurchaseModal = Offer("Purchase"),
            PurchaseGet = Raising(ConfirmPurchase, "Purchase Get").AsPill("Get", Palette.Mint),
            PurchaseUnlock = Raising(ConfirmPurchase, "Purchase Unlock").AsPill("Unlock", Palette.Mint, Pictures.Coin),
            DismissAllModalsOk = Ok,
            ConfirmPurchase = ConfirmPurchase,
        };

    /// <summary>
    /// Kept, so that both buttons and the configuration refer to one event.
    /// </summary>
    private GameEvent ConfirmPurchase => field ??= new() { Name = "Confirm Purchase" };

    private ButtonAction Ok => game.Global.ButtonActions.DismissAllModalsOk;

    /// <summary>A window that shows an item, and whose words and buttons are set for each offer.</summary>
    internal Modal_Content_Items Offer(string name, params ButtonAction[] actions) =>
        new Modal_Content_Items
        {
            Name = name,
            Dynamic = true,
            Prefab = game.Shell.OfferWindow,
        }
            .Saying("", "", actions)
            .Closable();

    /// <summary>
    /// Makes a new button for an event. Without a name it takes the event's own, so the button for
    /// RateNow is called "Rate Now".
    /// </summary>
    private static ButtonAction Raising(GameEvent answer, string? name = null) =>
        new() { Name = name ?? answer.Name, GenericAction = answer };

    /// <summary>
    /// Unlike Raising, this changes the game's shared Review_No button and makes no new one.
    /// Wherever else that button is used, it raises RateNever too once RequestReview has been read.
    /// </summary>
    private ButtonAction Refusal()
    {
        ButtonAction no = game.Global.ButtonActions.Review_No;
        no.GenericAction = game.Player.Review.RateNever;
        return no;
    }

    /// <summary>
    /// For messages whose words never change: the window is not Dynamic, and its one button is the
    /// shared OK.
    /// </summary>
    private Modal_Content_Items Notice(string name, Sprite picture, string title, string message) =>
        new Modal_Content_Items { Name = name }
            .Saying(title, message, Ok)
            .WithPicture(picture)
            .Closable();
}
