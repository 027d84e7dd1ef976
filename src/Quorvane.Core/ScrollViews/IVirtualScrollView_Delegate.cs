namespace Quorvane.Core;

/// <summary>What a scroll view needs of its owner.</summary>
public interface IVirtualScrollView_Delegate
{
    /// <summary>A hidden object with a <see cref="VirtualScrollView_Item"/> on its root.</summary>
    SceneObject GetSceneObject();

    void ReleaseSceneObject(SceneObject cellObject);

    bool ScrollDisabled();

    bool ShouldSnap();

    void CreateLayout(ScrollViewLayout layout, Vector2 mainRectSize);

    /// <summary>Moves and scales the layout's nearby cells for this frame.</summary>
    void RectsDynamic(ScrollViewLayout layout);

    /// <summary>A scroll has ended, with this cell nearest the middle.</summary>
    void DidScrollToCell(CellInfo? cellInfo);

    float SnapVelocityThreshold();

    float DurationScroll();

    /// <summary>How far out of sight cells stay alive.</summary>
    Padding VisibilityPadding();
}
