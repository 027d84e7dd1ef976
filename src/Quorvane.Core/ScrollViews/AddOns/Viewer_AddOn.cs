namespace Quorvane.Core;

/// <summary>The root of a template that a viewer lays over, or under, each scroll view that shows it.</summary>
public class Viewer_AddOn : CommonBehaviour
{
    public enum OrderType
    {
        Front,
        Back,
    }

    public OrderType Order { get; init; }

    /// <summary>Runs before this object is shown.</summary>
    public virtual void SetupInScrollView(VirtualScrollView scrollView, VariableDefinition_Viewer viewer) =>
        DebugLog("Setup In Scroll View");

    internal void Join(VirtualScrollView scrollView, VariableDefinition_Viewer viewer)
    {
        SetupInScrollView(scrollView, viewer);
        SceneObject.SetParent(scrollView.SceneObject, setActive: true);
        if (Order == OrderType.Back)
            Transform.SetAsFirstSibling();
    }
}
