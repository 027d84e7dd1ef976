namespace Mirelune.Content;

/// <summary>The free offers, above everything that can be unlocked, by section.</summary>
internal static class StoreTab
{
    public static Screen_Content Furnish(Screen_Content tab, GameContent game)
    {
        StoreOffers.Dress(game.Global.GameEvents);
        VariableDefinition_Viewer store = game
            .Global.Viewers.Store.AsGrid(3, 1.33f, Cells.Name, Cells.Lock)
            .WithHeaders();

        // The glue experiment shows the first strip only while glue is in play.
        tab.WithTop(StoreOffers.Height, () => StoreOffers.FreeGlue(game)).Elements_Top[0].Show = false;
        game.Economy.Glue.Screens.Add(tab);
        return tab.WithTop(StoreOffers.Height, () => StoreOffers.FreeGift(game)).WithBody(() => Grids.For(store));
    }
}
