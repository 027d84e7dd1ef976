namespace Quorvane.Core;

/// <summary>Puts a variable's text into a text field.</summary>
public sealed class Update_Event_Variable_String_Input : Update_Event<Variable_String>
{
    public required TextField Text { get; init; }

    protected override void UpdateAction() => Text.Text = Source.Value ?? "";
}
