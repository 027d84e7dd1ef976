namespace Quorvane.Core;

/// <summary>Disables an action while a value is too low.</summary>
public sealed class Update_Event_Variable_Float_Button_Interactable : Update_Event<Variable_Float>
{
    public required ButtonAction ButtonAction { get; init; }
    public float MinRequired { get; set; } = 1;

    protected override void UpdateAction()
    {
        ButtonAction.IsDisabled = Source.Value < MinRequired;
        ButtonAction.UpdateActiveButtons();
    }
}
