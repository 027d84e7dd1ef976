namespace Quorvane.Core;

/// <summary>Keeps a switch on while on.</summary>
public sealed class Update_State_VariableBool_Set : Update_State
{
    public Variable_Bool? VariableBoolToSet { get; init; }

    protected override void UpdateAction() => VariableBoolToSet?.Value = IsOn();
}
