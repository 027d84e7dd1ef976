/*
 * Answers the scroll view's questions from the settings of the viewer being shown, and passes its
 * scroll reports on to listeners. CreateLayout builds the sections before the grid that is laid
 * out from them, and records the size and the settings' DirtyInt it worked with. LayoutIsStale
 * compares both with the present ones, and OnUpdate reloads when either differs. Whatever goes
 * through Shown needs a viewer, and throws without one.
 */
namespace Quorvane.Core;

public sealed partial class VirtualScrollView_Viewer
    : IVirtualScrollView_Delegate,
        IEvent<IVirtualScrollView_Viewer_Listener>,
        IListenerGroupResponse<IVirtualScrollView_Viewer_Listener>
{
    private readonly ListenerGroup<IVirtualScrollView_Viewer_Listener> listeners;
    private readonly VirtualScrollView_Sections sections = new();
    private readonly PooledItems pooledScrollViewItems = new();
    private CellInfo? reportedCell;
    private Definition? reportedDefinition;
    private Vector2 size;
    private int oldDirtyInt;

    public VirtualScrollView_GridLayout Layout { get; } = new();

    /// <summary>The scroll view calls on its owner only while a viewer is being shown.</summary>
    private VariableDefinition_Viewer Shown => Viewer ?? throw new InvalidOperationException($"{this} has no viewer.");

    public void RegisterListener(IVirtualScrollView_Viewer_Listener listener) => listeners.Add(listener);

    public void UnregisterListener(IVirtualScrollView_Viewer_Listener listener) => listeners.Remove(listener);

    /// <summary>
    /// Runs for one listener during listeners.Iterate and takes its arguments from the reported
    /// fields, so DidScrollToCell has to fill them before it iterates.
    /// </summary>
    public void ListenerGroupResponse(IVirtualScrollView_Viewer_Listener listener) =>
        listener.DidScrollToCell(this, reportedCell, reportedDefinition);

    public SceneObject GetSceneObject() => pooledScrollViewItems.GetPrefab(Prefab).SceneObject;

    public void ReleaseSceneObject(SceneObject cellObject) => pooledScrollViewItems.ReleaseSceneObject(cellObject);

    public bool ScrollDisabled() => Shown.ScrollDisabled;

    public bool ShouldSnap() => Shown.LayoutSettings().AutoSelect;

    public float SnapVelocityThreshold() => Shown.LayoutSettings().SnapVelocityThreshold;

    public float DurationScroll() => Shown.LayoutSettings().DurationScroll;

    public Padding VisibilityPadding() => Shown.LayoutSettings().SectionPadding;

    public void RectsDynamic(ScrollViewLayout layout) =>
        VirtualScrollView_Zoom.RectsDynamic(layout, Shown.LayoutSettings());

    public void CreateLayout(ScrollViewLayout layout, Vector2 mainRectSize)
    {
        VirtualScrollView_GridLayout_Settings settings = Shown.LayoutSettings();
        Background?.Color = settings.BackgroundColor;
        (size, oldDirtyInt) = (mainRectSize, settings.DirtyInt());
        sections.CreateSections(Shown);
        Layout.CreateLayout(layout, mainRectSize, settings, sections);
    }

    public void DidScrollToCell(CellInfo? cellInfo)
    {
        // The definition is reached through the cell's object, so listeners can get a cell with a
        // null definition when that cell has no object.
        DebugLog("Did Scroll To Cell");
        (reportedCell, reportedDefinition) = (cellInfo, cellInfo?.VirtualScrollView_Item?.Data?.Definition);
        listeners.Iterate(this);
    }

    /// <summary>
    /// The distance is squared, so the limit of 1e-10 means a change of 0.00001 in length. A width
    /// that differs by 0.001 gives 1e-6 and is stale; one that differs by 0.000001 gives 1e-12 and
    /// is not.
    /// </summary>
    private bool LayoutIsStale() =>
        Shown.LayoutSettings().DirtyInt() != oldDirtyInt
        || Vector2.DistanceSquared(ScrollView.MainRectSize(), size) >= 1e-10f;
}
