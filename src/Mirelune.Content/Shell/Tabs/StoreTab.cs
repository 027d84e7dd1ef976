/*
 * Dresses the store's offers, then puts two offer strips above a grid of three columns with
 * section headers. The glue strip starts hidden, and the tab is handed to the glue economy, which
 * has the say over it from then on. Cells of things that can be unlocked carry an "Owned" badge
 * that follows their state.
 */
namespace Mirelune.Content;

/// <summary>The free offers, above everything that can be unlocked, by section.</summary>
internal static class StoreTab
{
    public static Screen_Content Furnish(Screen_Content tab, GameContent game)
    {
        StoreOffers.Dress(game.Global.GameEvents);
        VariableDefinition_Viewer store = game
            .Global.Viewers.Store.AsGrid(3, 1.33f, Cells.Name, Cells.Lock, Owned())
            .WithHeaders();

        // The glue experiment shows the first strip only while glue is in play.
        tab.WithTop(StoreOffers.Height, () => StoreOffers.FreeGlue(game)).Elements_Top[0].Show = false;
        // The glue strip must be added first, since it is found by its index 0. The free gift
        // strip is added after it for that reason.
        game.Economy.Glue.Screens.Add(tab);
        return tab.WithTop(StoreOffers.Height, () => StoreOffers.FreeGift(game)).WithBody(() => Grids.For(store));
    }

    private static Template<Cell_AddOn> Owned() =>
        new(
            "Cell Owned",
            () =>
                Group(
                    "Owned",
                    Pill(Palette.Mint, 64, Icon(Icons.Check, 38, Palette.Paper), Text("Owned", 40, Palette.Paper))
                        .Padded(18, 0)
                        .Pin(Anchors.TopRight, -14, -14),
                    new Cell_AddOn_Owned()
                )
        );

    private sealed class Cell_AddOn_Owned : Cell_AddOn
    {
        /// <summary>
        /// Decides only whether a cell gets the badge at all. Whether it is owned is left to the
        /// layout, since that can change while the cell exists.
        /// </summary>
        public override bool ShouldCreateInCell(VirtualScrollView_Section_Item data) =>
            data.Definition.Unlockable is not null;

        /// <summary>
        /// Sets the badge both ways, so a cell laid out for a locked item does not keep a badge
        /// from before.
        /// </summary>
        public override void LayoutInCell(VirtualScrollView_Section_Item data) =>
            SceneObject.SetActive(data.Definition.IsUnlocked());
    }
}
