/*
 * Passes the viewer on during setup, which Join runs before it puts this object under the scroll
 * view.
 */
namespace Quorvane.Core;

/// <summary>Hands the list's viewer to a binder.</summary>
public sealed class Viewer_AddOn_Update_Viewer : Viewer_AddOn
{
    public required Update_Viewer UpdateViewer { get; init; }

    public override void SetupInScrollView(VirtualScrollView scrollView, VariableDefinition_Viewer viewer)
    {
        base.SetupInScrollView(scrollView, viewer);
        UpdateViewer.Viewer = viewer;
    }
}
