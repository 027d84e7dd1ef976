namespace Quorvane.Core;

/// <summary>A size whose sides may be shares of an area.</summary>
public record struct PercentDimensionSize(PercentDimension Width, PercentDimension Height)
{
    /// <summary>The size of items that share the width equally, with a height so many times their width.</summary>
    public static PercentDimensionSize Columns(int count, float heightOverWidth = 1) =>
        new(PercentDimension.OfWidth(1f / count), PercentDimension.OfWidth(heightOverWidth / count));

    /// <summary>The size that becomes this one when it is zoomed.</summary>
    public readonly Vector2 ZoomedSize(Vector2 size, float zoomAmount) =>
        new Vector2(Width.Amount(size), Height.Amount(size)).DividedBy(new Vector2(zoomAmount));
}
