/*
 * Keeps the tile behind a cell's model in a colour that suits the item shown, by asking ColorFor
 * again at each late update.
 */
namespace Mirelune.Content;

/// <summary>Tints the tile behind a cell's model: black for what glows, pale for a slime or a gift, and otherwise not at all.</summary>
internal sealed class CellBackdrop : SceneComponent
{
    public required VirtualScrollView_Item Cell { get; init; }
    public required Image Tile { get; init; }

    /// <summary>
    /// The order matters: glowing slimes must be caught before the plain slime case. An opened or
    /// glowing gift takes the colour of the slime inside it.
    /// </summary>
    public static Color ColorFor(Definition? item) =>
        item switch
        {
            Definition_Slime slime when slime.Appearance.IsGlowInTheDark() => Palette.Night,
            Definition_Slime_Material { IsGlowInTheDark: true }
            or Definition_Decoration_Material { IsGlowInTheDark: true } => Palette.Night,
            Definition_Slime slime => Pale(slime.Appearance.Slime_Color1),
            Definition_Gift gift when gift.IsOpened() || Cell_AddOn_SlimeBG.IsGlowGift(gift) => ColorFor(gift.Slime()),
            Definition_Gift => Palette.Cream,
            _ => Color.Clear,
        };

    protected override void OnLateUpdate() =>
        Tile.Color = ColorFor(Cell.Data is { IsItem: true } data ? data.Definition : null);

    /// <summary>
    /// Colours with a saturation under 0.3 give Mist, as does no colour; others are mixed 17% into
    /// Paper.
    /// </summary>
    private static Color Pale(Definition_Material_Color? color) =>
        color is null || new HSBColor(color.Color).S < 0.3f
            ? Palette.Mist
            : Color.Lerp(Palette.Paper, color.Color, 0.17f);
}
