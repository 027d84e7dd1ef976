namespace Quorvane.Core;

public sealed partial class VariableDefinition_Viewer
{
    private readonly List<VirtualScrollView_Viewer> activeViewers = [];

    /// <summary>The layout of every scroll view that shows this viewer.</summary>
    public VirtualScrollView_GridLayout_Settings_Prefab Settings { get; set; } = new();
    public Template<Cell_AddOn>[] CellAddOns { get; set; } = [];
    public Template<Viewer_AddOn>[] ViewerAddOns { get; set; } = [];

    public VirtualScrollView_GridLayout_Settings LayoutSettings() => Settings.Settings;

    /// <summary>The scroll views that show this viewer, in the order in which they appeared.</summary>
    public IReadOnlyList<VirtualScrollView_Viewer> ActiveViewers() => activeViewers;

    public VirtualScrollView_Viewer? LastActiveViewer() =>
        activeViewers.FindLast(static viewer => viewer.SceneObject.ActiveInHierarchy);

    public void AddActiveViewer(VirtualScrollView_Viewer activeViewer)
    {
        if (!activeViewers.Contains(activeViewer))
            activeViewers.Add(activeViewer);
    }

    public void RemoveActiveViewer(VirtualScrollView_Viewer activeViewer) => activeViewers.Remove(activeViewer);
}
