namespace Quorvane.Core;

/// <summary>Clears a camera to a variable's colour.</summary>
public sealed class Update_Event_Variable_Color_Camera_BGColor : Update_Event<Variable_Color>
{
    public required Camera Camera { get; init; }

    protected override void UpdateAction() => Camera.Background = Source.Value;
}
