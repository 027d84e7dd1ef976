namespace Quorvane.Core;

/// <summary>Lets the models in some lists spin while on.</summary>
public sealed class Update_State_Viewer_Spin : Update_State
{
    public VariableDefinition_Viewer[] Viewers { get; init; } = [];

    protected override void UpdateAction()
    {
        foreach (VariableDefinition_Viewer viewer in Viewers)
            viewer.LayoutSettings().Spin = IsOn();
    }
}
