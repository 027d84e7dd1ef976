namespace Quorvane.Core;

/// <summary>Enables an action by a viewer's count.</summary>
public sealed class Update_Viewer_Active_Button_Interactable : Update_Viewer_Active
{
    public required ButtonAction ButtonAction { get; init; }

    protected override void UpdateAction()
    {
        ButtonAction.IsDisabled = !IsActive();
        ButtonAction.UpdateActiveButtons();
    }
}
