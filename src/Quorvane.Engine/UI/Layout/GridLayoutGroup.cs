/*
 * Derives one cell size for each axis and places every child by its index, filling a row before
 * the next.
 */
namespace Quorvane.Engine;

/// <summary>Equal cells that share the width, row by row from the top left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public int Columns
    {
        get;
        set => Set(ref field, Math.Max(1, value));
    } = 1;

    /// <summary>None shares the height among the rows.</summary>
    public float? RowHeight
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>
    /// Without a RowHeight the sum is null, so the grid has no wish.
    /// </summary>
    protected override float? Measure(List<RectTransform> children, Axis axis) =>
        axis == Axis.Vertical ? RowHeight * Rows(children) + Gaps(Rows(children)) : null;

    protected override void Arrange(List<RectTransform> children, Axis axis, float room)
    {
        bool across = axis == Axis.Horizontal;
        int count = across ? Columns : Rows(children);
        // A room of 320 with 3 columns and spacing 10 gives (320 - 20) / 3 = 100.
        float size = (across ? null : RowHeight) ?? (room - Gaps(count)) / count;
        for (int i = 0; i < children.Count; i++)
            Place(children[i], axis, (across ? i % Columns : i / Columns) * (size + Spacing), size);
    }

    /// <summary>
    /// Rounds up: 7 children in 3 columns need 3 rows.
    /// </summary>
    private int Rows(List<RectTransform> children) => (children.Count + Columns - 1) / Columns;
}
