namespace Quorvane.Core;

/// <summary>Shows a variable's text as it is: the player may have typed it, so it is never read as markup.</summary>
public sealed class Update_Event_Variable_String_Text : Update_Event<Variable_String>
{
    public required Label Text { get; init; }

    protected override void UpdateAction()
    {
        Source.Value ??= "";
        Text.RichText = false;
        Text.Text = Source.Value;
    }
}
