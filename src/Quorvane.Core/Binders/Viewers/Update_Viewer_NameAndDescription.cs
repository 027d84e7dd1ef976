namespace Quorvane.Core;

/// <summary>Writes the name and the description of a viewer's selected or focused entry.</summary>
public sealed class Update_Viewer_NameAndDescription : Update_Viewer
{
    public enum EntryType
    {
        Selected,
        Focused,
    }

    public EntryType EventType { get; set; }
    public Label? TextName { get; init; }
    public Label? TextDescription { get; init; }

    protected override void UpdateAction()
    {
        Definition? definition = EventType switch
        {
            EntryType.Selected => Viewer?.Selected_Definition(),
            EntryType.Focused => Viewer?.Focused(),
            _ => throw new ArgumentOutOfRangeException(nameof(EventType)),
        };

        // The player may have typed the name.
        TextName?.RichText = false;
        TextName?.ShowText(definition?.Name);
        TextDescription?.ShowText(definition?.Description());
    }
}
