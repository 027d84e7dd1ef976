namespace Quorvane.Core;

/// <summary>Holds layout settings, so that a change reaches every list that shares them.</summary>
public sealed class VirtualScrollView_GridLayout_Settings_Prefab : DataAsset
{
    public VirtualScrollView_GridLayout_Settings Settings { get; set; } = new();

    /// <summary>Replaces the settings with those of a carousel of square items.</summary>
    public void SetToAutoSelectHorizontal(float spacing, float itemSize) =>
        Settings = new()
        {
            Direction = Direction.Horizontal,
            AutoSelect = true,
            CenterItems = true,
            ColumnCount = 1,
            MinColumnSpacing = spacing,
            SectionPadding = new(Right: spacing),
            ItemSize = new(itemSize, itemSize),
        };

    /// <summary>Replaces the settings with those of a grid of square items that fills a screen's width.</summary>
    public void SetToFullScreenVertical(int columns, float spacing, float screenWidth)
    {
        float side = MathF.Floor((screenWidth - columns * spacing) / Math.Max(columns, 1));
        Settings = new()
        {
            ColumnCount = columns,
            CalculateColumnSpacing = true,
            RowSpacing = spacing,
            ScrollViewPadding = new(Top: spacing, Bottom: spacing),
            ItemSize = new(side, side),
        };
    }
}
