/*
 * Sets the action's own flag, then has the action give itself anew to its buttons, which show it.
 */
namespace Quorvane.Core;

/// <summary>Enables an action while on.</summary>
public sealed class Update_State_Button_Interactable : Update_State
{
    public required ButtonAction ButtonAction { get; init; }

    protected override void UpdateAction()
    {
        ButtonAction.IsDisabled = !IsOn();
        ButtonAction.UpdateActiveButtons();
    }
}
