namespace Quorvane.Core;

/// <summary>Lets a text variable name the layer that the list is on.</summary>
public sealed class Viewer_AddOn_Variable_String_Layer : Viewer_AddOn
{
    public required Update_Event_Variable_String_Layer VariableStringLayer { get; init; }

    public override void SetupInScrollView(VirtualScrollView scrollView, VariableDefinition_Viewer viewer)
    {
        base.SetupInScrollView(scrollView, viewer);
        VariableStringLayer.Go = scrollView.SceneObject;
    }
}
