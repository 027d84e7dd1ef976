/*
 * Picks one of two colour sets for a card and applies it both when the cell is set up and when its
 * selection changes. Both paths go through Colors, so a card cannot be drawn in one set and
 * selected in the other.
 */
namespace Mirelune;

/// <summary>Colours the card of a slime or a gift: dark if the slime glows.</summary>
public sealed class Cell_AddOn_SlimeBG : Cell_AddOn
{
    public required Button_Colors Glow { get; init; }
    public required Button_Colors Normal { get; init; }

    public static bool IsGlowSlime(Definition definition) =>
        definition is Definition_Slime slime && slime.Appearance.IsGlowInTheDark();

    /// <summary>
    /// A gift is judged by the slime inside it.
    /// </summary>
    public static bool IsGlowGift(Definition definition) =>
        definition is Definition_Gift gift && IsGlowSlime(gift.Slime());

    public Button_Colors Colors(VirtualScrollView_Section_Item data) =>
        IsGlowSlime(data.Definition) || IsGlowGift(data.Definition) ? Glow : Normal;

    public override bool ShouldCreateInCell(VirtualScrollView_Section_Item data) => data.IsItem;

    public override void ModifyCell(VirtualScrollView_Item cell)
    {
        // A cell that has no data or no button yet is left alone.
        if (cell is { Data: { } data, Button: { } button })
            Colors(data).Setup(button);
    }

    public override void SetSelectedInCell(VirtualScrollView_Section_Item data, bool selected, bool animated) =>
        Colors(data).SetSelected(selected, animated);
}
