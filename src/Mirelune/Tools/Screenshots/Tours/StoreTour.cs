/*
 * Pictures the store by choosing one item for each way of paying, then the glue window. Choose
 * finds the item by its Unlockable and picks it in the store's viewer. Windows are closed between
 * choices so that the next pick meets the store itself.
 */
namespace Mirelune;

/// <summary>The store, each way of paying in it, and the glue that one variant asks for.</summary>
internal sealed class StoreTour(Visitor visitor) : Tour(visitor)
{
    private const int VariantWithGlue = 2;

    public override void Walk()
    {
        Visitor.Press(Actions.TabStore);
        Visitor.Snap();
        ContentPrices prices = Game.Economy.Prices;
        Visitor.SnapWindow(() => Choose(prices.SlimeMaterials));
        Choose(prices.Colors);
        Visitor.CloseWindows();
        Visitor.Snap("colors");
        Visitor.SnapWindow(() => Choose(Game.Economy.MixerPrices[^1].Unlockable));
        Visitor.Snap("mixers");

        Choose(prices.Decorations);
        Visitor.Snap();
        // Tap is used because Press would settle, and settling waits until the advert is over, too
        // late to picture it.
        Visitor.Tap(Game.Player.Rewarded.WatchVideo);
        Visitor.WaitUntil(() => FrontPanel.IsAnyOpen);
        Visitor.Snap("rewarded", after: 2);
        Visitor.Settle();
        Visitor.SnapWindowsThatFollow();
        Visitor.Snap("decorations");

        Game.Economy.Glue.SetExperiment(VariantWithGlue);
        Visitor.SnapWindow(Game.Economy.Glue.ShowGlueAmountModal);
    }

    /// <summary>
    /// First throws when no store item carries this price.
    /// </summary>
    private void Choose(Unlockable price) =>
        Visitor.Pick(Viewers.Store, Viewers.Store.Definitions().First(item => item.Unlockable == price));
}
