/*
 * Dresses the gift buttons, the collection and the gift windows at once, and gives the tab its
 * strips and its grid as functions to be built later. The heading and the grid are handed the same
 * viewer, so the heading speaks for the gifts shown below it.
 */
namespace Mirelune.Content;

/// <summary>The gifts that the player has received, and the ways to give and get more.</summary>
internal static class GiftsTab
{
    public static Screen_Content Furnish(Screen_Content tab, GameContent game)
    {
        Global_Properties global = game.Global;
        ButtonAction send = global.ButtonActions.SendGiftFromTab.AsPill(
            "Send a Gift",
            Palette.Violet,
            Icons.Send,
            740,
            190
        );
        // The button only raises the event that starts deleting; the deleting itself is left to
        // whatever listens.
        ButtonAction deleteAll = ButtonActions.Raising(global.GameEvents.Delete.Gift.AllStart);
        VariableDefinition_Viewer gifts = global.Viewers.Gifts.AsCollection(Cells.Name, game.Props.SlimeBackground);
        GiftWindows.Furnish(global);

        // The button is 190 high and sits 12 from the bottom of a strip of 240, which leaves 38
        // above it.
        return tab.WithTop(StoreOffers.Height, () => StoreOffers.FreeGift(game))
            .WithTop(240, () => Buttons.For(send).Pin(Anchors.Bottom, 0, 12))
            .WithTop(ShelfHeading.Height, () => ShelfHeading.Build(game, "My Gifts", gifts, deleteAll))
            .WithBody(() =>
                Grids.For(gifts, EmptyNotice(Pictures.Gift, "No gifts yet", "Swap slimes with a friend!"), Icons.Gifts)
            )
            .WithBottom(84, () => Caption("Got a gift link? Paste it or drop it here."));
    }
}
