namespace Quorvane.Core;

/// <summary>The measures of a section's items, in the list's axes: x across it and y along it.</summary>
/// <param name="Start">The first item's corner, from the content's edge and the end of what lies before.</param>
/// <param name="EndPadding">The room after the last row.</param>
internal readonly record struct Layout_Section(
    Vector2 Start,
    Vector2 ItemSize,
    Vector2 Spacing,
    int Columns,
    float EndPadding
)
{
    public Vector2 PositionOf(int item) => Start + new Vector2(item % Columns, item / Columns) * (ItemSize + Spacing);

    /// <summary>How far along the list a number of items reach; none take no room at all.</summary>
    public float LengthOf(int count) => count > 0 ? PositionOf(count - 1).Y + ItemSize.Y + EndPadding : 0;
}
