namespace Mirelune.Content;

/// <summary>Titles a window with the name of the slime in it, and has that slime follow a layer.</summary>
internal sealed class Modal_AddOn_SelectedSlime : Modal_AddOn
{
    public required Update_Event_Variable_String_Layer Layer { get; init; }

    public override void SetupInWindow(Modal_Window window)
    {
        if (window is not Modal_Window_Items items || window.ModalContent() is not Modal_Content_Items content)
            return;
        items.Title?.ShowText(
            string.IsNullOrWhiteSpace(content.Definition?.Name) ? Cell_AddOn_Caption.Unnamed : content.Definition.Name
        );
        Layer.Go = items.Spin;
    }
}
