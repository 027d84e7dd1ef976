namespace Quorvane.Core;

/// <summary>One cell of a layout. Its rectangles are measured from the content's top left corner, with y downward.</summary>
public sealed class CellInfo(int index, Rect rect, VirtualScrollView_Section_Item entry)
{
    /// <summary>The cell's place in layout order.</summary>
    public int Index => index;

    /// <summary>Where the layout put the cell.</summary>
    public Rect Rect_Original { get; } = rect;

    /// <summary>Where the cell's object is placed. Like the next two, current only while the cell is nearby.</summary>
    public Rect Rect_Moved { get; set; } = rect;

    /// <summary>What the cell's object covers once it is scaled.</summary>
    public Rect Rect_Scaled { get; set; } = rect;
    public float Scale { get; set; } = 1;

    public VirtualScrollView_Section_Item VirtualScrollView_Section_Item => entry;

    /// <summary>The live object's component; none while the cell is out of sight.</summary>
    public VirtualScrollView_Item? VirtualScrollView_Item { get; internal set; }
    public bool IsActive => VirtualScrollView_Item is not null;
    public SceneObject? SceneObject => VirtualScrollView_Item?.SceneObject;
    public RectTransform? SceneRect => VirtualScrollView_Item?.RectTransform;
}
