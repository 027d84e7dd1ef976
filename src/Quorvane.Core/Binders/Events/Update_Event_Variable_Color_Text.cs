namespace Quorvane.Core;

/// <summary>Gives labels a variable's colour, always at once.</summary>
public sealed class Update_Event_Variable_Color_Text : Update_Event<Variable_Color>
{
    public required List<Label> Texts { get; init; }

    protected override void UpdateAction()
    {
        foreach (Label text in Texts)
            text.Color = Source.Value;
    }
}
