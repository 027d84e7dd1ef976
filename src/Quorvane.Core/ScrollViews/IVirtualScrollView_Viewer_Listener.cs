namespace Quorvane.Core;

/// <summary>Hears where a list's scrolls end.</summary>
public interface IVirtualScrollView_Viewer_Listener
{
    void DidScrollToCell(VirtualScrollView_Viewer scrollViewViewer, CellInfo? cellInfo, Definition? definition);
}
